namespace Asterism.Game;

/// <summary>A weapon that is thrown ahead and then drifts to a halt.</summary>
public abstract class CoastingWeapon : Component
{
    private const float BrakingPerFrame = 0.03f;

    public float speed = 1, stopTime = 1, destoryTime = 1;

    /// <summary>How much larger each of the fighter's levels makes it.</summary>
    public float ratioLevel = 0.2f;

    private bool stopMove;

    protected float Growth { get; private set; }

    protected override void OnFirstFrame()
    {
        Growth = WeaponPower.FighterGrowth(ratioLevel);
        After(stopTime + Chance.Between(-0.4f, 0.2f), nameof(StopMove));
    }

    protected override void OnFrame()
    {
        // Frames go on while the game is paused, and must not brake it then.
        if (stopMove && Time.Frame > 0) speed -= speed * BrakingPerFrame;
        Transform.MoveForward(speed * Time.Frame);
    }

    protected virtual void StopMove() => stopMove = true;
}
