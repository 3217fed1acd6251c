/*
 * Builds one object that carries the sound manager and the audio channels it plays through.
 * Channels are created on that object while the manager's fields are being filled, and the manager
 * itself is attached last. Clips are found by name, and many sit in arrays that callers address by
 * number, so the order of names here is part of the contract.
 */
namespace Asterism.Content;

/// <summary>The sound manager with its channels, clips and levels.</summary>
public static class SoundDesk
{
    /// <summary>
    /// These counts run straight into clip names, gun1 to gun15 and battle1 to battle4, so raising
    /// one calls for sounds with the next numbers.
    /// </summary>
    private const int ShipCount = 15, BattlePieces = 4;

    public static SceneObject Build()
    {
        var desk = new SceneObject("SoundManager");
        // Adds a channel to the desk as well as returning it. Without a sound its clip stays null,
        // which suits channels whose clip is picked from an array beside them.
        AudioChannel Channel(float volume, string? sound = null) => desk.Add(new AudioChannel { Volume = volume, Clip = sound is null ? null : Effect(sound) });

        // Array positions must agree with the constants in SoundNumbers: "rock" is fourth, hence
        // ExplosionSounds.Rock = 3. Numbered files start at 1 but arrays at 0, so gun1 lies at
        // index 0.
        return desk.With(new SoundManager
        {
            hitFighter = Channel(0.9f, "Battle/hitFighter"),
            destroyFighter = Channel(1, "Battle/destroyFighter"),
            hitShield = Channel(0.6f, "Battle/hitShield"),
            destoryShield = Channel(0.8f, "Battle/destroyShield"),
            destroyescort = Channel(0.75f, "Battle/destroyEscort"),
            weaponBomb = Channel(0.9f),
            weaponBombSmallClip = Effect("Battle/bombSmall"),
            weaponBombFullPowerClip = Effect("Battle/bombFull"),
            bulletAudio = Channel(0.5f),
            bulletClip = [.. Enumerable.Range(1, ShipCount).Select(n => Effect($"Guns/gun{n}"))],
            weaponAudio = Channel(0.6f),
            weaponClip = [.. Enumerable.Range(1, ShipCount).Select(n => Effect($"Weapons/weapon{n}"))],
            getItemGem = Channel(0.5f, "Battle/gem"),
            getItem = Channel(0.75f),
            getItemClip = Effects("Battle/item", "Battle/stone", "Battle/bombItem", "Battle/itemDrop"),
            explosion = [.. Each("pop", "crunch", "energy", "rock").Select(name => Channel(0.55f, $"Blasts/{name}"))],
            explosionLarge = [.. Each("heavy", "boss", "shatter").Select(name => Channel(0.85f, $"Blasts/{name}"))],
            hitSound = [.. Each("armour", "soft", "energy").Select(name => Channel(0.35f, $"Hits/{name}"))],
            etcAudio = Channel(0.7f),
            etcAudioClip = Effects("Battle/bossPhase", "Battle/beamCharge", "Battle/beamFire", "Battle/ready", "Battle/flyOff"),
            uiSound = Channel(0.8f),
            uiSoundClip = [.. SoundManager.UiSounds.Select(sound => Effect($"Interface/{sound.Id}"))],
            ambientMusic = desk.Add(new AudioChannel { Loop = true, Volume = 0.4f }),
            ambientMusicClip = [.. Enumerable.Range(1, BattlePieces).Select(n => SoundClip.Named($"Music/battle{n}"))],
            lobbyAmbientMusicClip = SoundClip.Named("Music/lobby"),
            mapAmbientMusicClip = SoundClip.Named("Music/map"),
            backgroundImage = [.. Campaign.Chapters.Select(chapter => chapter.Nebula)],
        });
    }

    private static string[] Each(params string[] names) => names;

    private static SoundClip Effect(string name) => SoundClip.Named($"Sounds/{name}");

    /// <summary>
    /// Keeps the order and length of the names. "Battle/beamFire" is third in its list and so
    /// answers to EtcSounds.BeamFire = 2; a name inserted before it would shift that number.
    /// </summary>
    private static SoundClip[] Effects(params string[] names) => Array.ConvertAll(names, Effect);
}
