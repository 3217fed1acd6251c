/*
 * One instance claims the role in OnCreate and outlives scene loads, and other code reaches it
 * through Shell.Sound. Effects are muted by dontPlaySound, while music follows
 * ProjectData.optionAmbientMusic, so the two switch independently. Explosions and hits also pass
 * through gates: a sound that plays shuts its gate, and a delayed call opens it again.
 */
namespace Asterism.Game;

/// <summary>Plays every sound of the game, and carries the constellations' backgrounds from scene to scene.</summary>
public sealed partial class SoundManager : Component
{
    public static SoundManager instanceSoundManager;

    public AudioChannel hitFighter, destroyFighter, hitShield, destoryShield, destroyescort;
    public AudioChannel weaponBomb, bulletAudio, weaponAudio, getItemGem, getItem, etcAudio, uiSound, ambientMusic;
    public AudioChannel[] explosion, explosionLarge, hitSound;
    public SoundClip weaponBombSmallClip, weaponBombFullPowerClip, lobbyAmbientMusicClip, mapAmbientMusicClip;
    public SoundClip[] bulletClip, weaponClip, getItemClip, etcAudioClip, uiSoundClip, ambientMusicClip;
    public Picture[] backgroundImage;

    private bool dontPlaySound;

    // Gates that keep a burst of kills from starting dozens of sounds at once.
    private bool playSoundExplosion = true, playSoundExplosionLarge = true, playSoundHit = true;

    /// <summary>
    /// Any value but 1 mutes. Until this is called, effects are heard.
    /// </summary>
    public void SoundPlayOptionCheck(int option) => dontPlaySound = option != 1;

    /// <summary>
    /// Only picks the clip, by an index from 0; nothing is played here.
    /// </summary>
    public void SetBulletSound(int number) => bulletAudio.Clip = bulletClip[number];

    public void SetWeaponSound(int number) => weaponAudio.Clip = weaponClip[number];

    /// <summary>
    /// Restarts whatever clip the channel holds, so a caller that wants another track assigns it
    /// first.
    /// </summary>
    public void PlayAmbientMusic()
    {
        ambientMusic.Stop();
        if (ProjectData.optionAmbientMusic == 1) ambientMusic.Play();
    }

    public void PlayLobbyAmbientMusic() => PlayMusic(lobbyAmbientMusicClip);

    public void PlayMapAmbientMusic() => PlayMusic(mapAmbientMusicClip);

    public void PlayExplosionSound(int number)
    {
        // A large explosion also holds back the small ones while its gate is shut, but a small one
        // does not hold back a large one.
        if (dontPlaySound || !playSoundExplosion || !playSoundExplosionLarge) return;
        playSoundExplosion = false;
        // The random wait keeps repeated explosions from falling into a steady beat.
        After(Chance.Between(0.01f, 0.1f), nameof(OpenExplosionGate));
        PlayVaried(explosion[number], pitchSpread: 0.3f);
    }

    public void PlayExplosionSoundLarge(int number)
    {
        if (dontPlaySound || !playSoundExplosionLarge) return;
        playSoundExplosionLarge = false;
        After(0.2f, nameof(OpenLargeExplosionGate));
        PlayVaried(explosionLarge[number], pitchSpread: 0.2f);
    }

    public void PlayHitSound(int number)
    {
        if (dontPlaySound || !playSoundHit) return;
        playSoundHit = false;
        After(Chance.Between(0.03f, 0.11f), nameof(OpenHitGate));
        PlayVaried(hitSound[number], pitchSpread: 0.3f);
    }

    public void PlayEtcAudio(int number)
    {
        if (!dontPlaySound) etcAudio.Play(etcAudioClip[number]);
    }

    protected override void OnCreate()
    {
        if (this.ClaimRole(ref instanceSoundManager)) Owner.SurvivesSceneLoads = true;
    }

    private static void PlayVaried(AudioChannel channel, float pitchSpread)
    {
        // Shifts the pitch at random so that repeats of one clip differ: a spread of 0.3 gives 0.7
        // to 1.3.
        channel.Pitch = Chance.Between(1 - pitchSpread, 1 + pitchSpread);
        channel.Play();
    }

    /// <summary>
    /// With music off this does nothing, and does not stop a track that is already playing.
    /// </summary>
    private void PlayMusic(SoundClip clip)
    {
        if (ProjectData.optionAmbientMusic == 1) ambientMusic.Play(clip);
    }

    private void OpenExplosionGate() => playSoundExplosion = true;

    private void OpenLargeExplosionGate() => playSoundExplosionLarge = true;

    private void OpenHitGate() => playSoundHit = true;
}
