namespace Asterism.Game;

/// <summary>The body that the player steers. It carries the fighter's model and the shield bubble.</summary>
public sealed class FighterMain : SquadShip
{
    /// <summary>Seconds after a hit in which further hits are ignored.</summary>
    public float hitTime = 1;

    public SceneObject damageGlow;

    private bool hit, soundOn;

    public void DestroyFighter()
    {
        DestroyOldBullet();
        Owner.Remove();
    }

    protected override void OnFirstFrame()
    {
        BeginGrace();
        damageGlow.SwitchOff();
        soundOn = ProjectData.optionSound == 1;
    }

    protected override void Fire()
    {
        base.Fire();
        if (soundOn) Sound.bulletAudio.Play();
    }

    protected override void TakeHit(int damage)
    {
        if (hit) return;
        hit = true;
        playerController.Send(nameof(PlayerController.HitFighter));
        ShowEffect(damageEffect).SetParent(Owner.IsOn ? Owner : null);
        damageGlow.SetOn(Owner.IsOn);
        After(hitTime, nameof(FinishHit));
    }

    private void FinishHit() => hit = false;
}
