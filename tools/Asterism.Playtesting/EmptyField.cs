namespace Asterism.Playtesting;

/// <summary>The real battle just after the squad's intro, with no enemies but those put there by hand.</summary>
public sealed class EmptyField : IDisposable
{
    public EmptyField(Saves? save = null, Action? handOver = null)
    {
        Game = Playtest.InBattle(save ?? Saves.At(1, 1), handOver: handOver).InPeace();
        Squad = Game.Get<PlayerController>();
    }

    public Playtest Game { get; }
    public PlayerController Squad { get; }
    public Vector3 Fighter => Squad.Body.Transform.Position;
    public IEnumerable<Escort> Escorts => Flying<Escort>();

    public static IEnumerable<T> Flying<T>() where T : Component => Scenes.All<T>().Where(each => each.Owner.IsActive);

    /// <summary>Puts the finger down or moves it, to shares of the screen's width and height, and lets the squad follow.</summary>
    public EmptyField Hold(float x, float y, float seconds = 0.8f)
    {
        var point = new Vector2(x * Screen.Width, y * Screen.Height);
        (Input.Touches is [{ IsOver: false }] ? Game.MoveTo(point) : Game.Press(point)).Wait(seconds);
        return this;
    }

    /// <summary>Drops something on the fighter, or at an offset from it.</summary>
    public EmptyField Drop(Template thing, float x = 0, float z = 0)
    {
        thing.Copy(Fighter + new Vector3(x, 0, z));
        Game.Frame(2);
        return this;
    }

    public void Dispose() => Game.Dispose();
}
