namespace Asterism.Game;

/// <summary>A companion of the fighter. Its first hit switches it off, until an item or a continue brings it back.</summary>
public sealed class Escort : SquadShip
{
    public const int InFormation = 0, Trailing = 1;

    /// <summary>Its bullets are coloured by its slot instead of by level.</summary>
    public bool differentBulletColor;

    public Template CreateEffect;

    private int escortNo, escortType;

    public void SetEscortNo(int slot) => escortNo = slot;

    public void SetEscortType(int type) => escortType = type;

    public void SetPlayerControler(SceneObject controller) => SetPlayerController(controller);

    protected override void OnSwitchOn()
    {
        BeginGrace();
        Owner.Wear(CreateEffect, Transform.Rotation);
    }

    protected override void PrepareBullet(SceneObject copy)
    {
        if (differentBulletColor) copy.Send(nameof(BulletObjectFull.AssignDiffrentBulletColor), escortNo);
    }

    protected override void TakeHit(int damage)
    {
        StopFire();
        ShowEffect(damageEffect);
        Owner.SwitchOff();
        playerController.Send(nameof(PlayerController.HitEscort), escortType);
    }
}
