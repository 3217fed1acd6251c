namespace Asterism.Game;

/// <summary>Follows a full bomb with further blasts scattered over the field.</summary>
public sealed class WeaponBombSub : Component
{
    public Template subBomb;
    public float destoryTime, startDelay = 0.6f;

    /// <summary>The longest wait between two blasts.</summary>
    public float intervalRange = 0.3f;

    public void DestroyAndCancelInvoke(float seconds)
    {
        CancelAll();
        Owner.RemoveAfter(seconds);
    }

    protected override void OnFirstFrame()
    {
        DestroyAndCancelInvoke(destoryTime);
        After(startDelay, nameof(CreateSubBomb));
    }

    private void CreateSubBomb()
    {
        subBomb.Copy(new Vector3(Chance.Between(-27, 27), 0, Chance.Between(-20, 60)));
        if (ProjectData.optionSound == 1) Sound.PlayExplosionSoundLarge(0);
        After(Chance.Between(0.05f, intervalRange), nameof(CreateSubBomb));
    }
}
