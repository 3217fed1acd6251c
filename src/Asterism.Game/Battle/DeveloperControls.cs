namespace Asterism.Game;

/// <summary>Lets a developer watch a stage unharmed, by lifting the squad's hit spheres out of the playfield, or start over.</summary>
public sealed class DeveloperControls : Component
{
    private static readonly Vector3 OutOfReach = new(0, 50, 0);

    public void LiftColliders() => MoveColliders(OutOfReach);

    public void RestoreColliders() => MoveColliders(Vector3.Zero);

    public void DeletePreferences() => SetupData.DeletePreferences();

    private static void MoveColliders(Vector3 centre)
    {
        foreach (var ship in Scenes.AllTagged(Tags.Player)) ship.Find<SphereCollider>()?.Centre = centre;
    }
}
