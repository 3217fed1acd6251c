namespace Asterism.Content;

/// <summary>The numbers of <see cref="SoundManager.PlayExplosionSound"/>.</summary>
public static class ExplosionSounds
{
    public const int Pop = 0, Crunch = 1, Energy = 2, Rock = 3;
}

/// <summary>The numbers of <see cref="SoundManager.PlayExplosionSoundLarge"/>.</summary>
public static class LargeExplosionSounds
{
    public const int Heavy = 0, Boss = 1, Shatter = 2;
}

/// <summary>The numbers of <see cref="SoundManager.PlayHitSound"/>.</summary>
public static class HitSounds
{
    public const int Armour = 0, Soft = 1, Energy = 2;
}

/// <summary>The numbers of <see cref="SoundManager.PlayEtcAudio"/> that enemies use.</summary>
public static class EtcSounds
{
    public const int BeamCharge = 1, BeamFire = 2;
}
