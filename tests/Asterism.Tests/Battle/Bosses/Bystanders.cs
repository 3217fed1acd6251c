namespace Asterism.Tests;

internal static class Bystanders
{
    /// <summary>Leaves the squad where it is, to be aimed at, but neither firing nor able to be hit.</summary>
    public static Playtest Unopposed(this Playtest game)
    {
        foreach (var ship in Scenes.AllTagged(Tags.Player))
        {
            ship.Send(nameof(FighterMain.StopFire));
            ship.Get<SphereCollider>().Enabled = false;
        }
        return game;
    }

    public static Playtest UntilExposed(this Playtest game) =>
        game.WaitUntil(() => EmptyField.Flying<BossWeakPoint>().Any(point => point.Owner.Get<Collider>().Enabled), atMost: 15);
}
