/*
 * Lists the sounds of battle events, explosions and hits, each mixed from a few synthesised
 * layers. Three recipes share one form: Folder and Sounds are what each supplies to SoundRecipe,
 * and Sounds pairs a name and a number with a finished signal. Within an entry, layers are added
 * together, a factor sets the level of the layer it follows, and After delays a layer against the
 * rest.
 */
using static Asterism.Workshop.Curve;
using static Asterism.Workshop.Synth;

namespace Asterism.Workshop;

/// <summary>What happens to the squad, and the battle's warnings.</summary>
internal sealed class BattleSounds : SoundRecipe
{
    protected override string Folder => "Battle";

    /// <summary>
    /// Where a call stands decides what it shapes: inside the brackets it touches one layer or
    /// group, while the closing InRoom puts the whole mix in one room. In "bombFull" the reversed
    /// bell lasts 0.16 s and the group with the blast starts at 0.15 s, so the bell swells straight
    /// into it. In "destroyShield" the bells step down by 310 each time, reaching 1240 at i = 6.
    /// The list is built again on each read.
    /// </summary>
    protected override IEnumerable<(string, double, Signal)> Sounds =>
    [
        ("hitFighter", 0.9, (Blast(0.5, 5000, 60) + Bent(Glide(520, 130, 0.4), 0.4, 1.41, 5).Struck() * 0.7
            + Repeated(2, 0.14, _ => Pulse(740, 0.08).LowPass(2200).Held(0.005, 0.02)).After(0.18) * 0.25).InRoom(0.6, 0.2)),
        ("destroyFighter", 0.95, (Blast(0.5, 6000, 70) * 0.7 + Blast(1.7, 4500, 36, seed: 4).After(0.14) + Zap(900, 50, 1.1) * 0.5).InRoom(1.4, 0.3)),
        ("hitShield", 0.65, (Bent(Glide(700, 420, 0.25), 0.28, 1.5, Settle(4, 0.5, 0.06)).Tremolo(42, 0.5).Struck() + Thump(240, 110, 0.12) * 0.7).InRoom(0.4, 0.25)),
        ("destroyShield", 0.8, (Repeated(7, 0.03, i => Bell(3100 - 310 * i, 0.3)) * 0.4 + Zap(1100, 90, 0.5) + Hiss(0.4).HighPass(3000).Struck() * 0.6).InRoom(0.8, 0.3)),
        ("destroyEscort", 0.8, (Blast(0.55, 4200, 75, seed: 6) + Zap(1300, 160, 0.4) * 0.55).InRoom(0.6, 0.2)),
        ("bombSmall", 0.9, (Whoosh(400, 3000, 0.09, 0.9) + Blast(1, 3500, 48, seed: 8).After(0.06) + Whoosh(3000, 250, 0.8, 0.1) * 0.7).InRoom(1, 0.25)),
        ("bombFull", 0.95, (Bell(1760, 0.16).Reversed() * 0.5 + (Blast(2.3, 6000, 32, seed: 9) + Whoosh(6000, 120, 2, 0.08)
            + Choir(Glide(220, 40, 1.6), 1.6, 0.02).LowPass(700).Struck(steepness: 3) * 0.8).After(0.15)).InRoom(1.6, 0.3)),
        ("gem", 0.42, (Notes("E6 B6", 0.035, 0.17, Bell) + Tick(6000) * 0.3).InRoom(0.3, 0.2)),
        ("item", 0.65, (Notes("A4 E5 A5 C#6 E6", 0.04, 0.26, Pluck) + Whoosh(800, 6000, 0.26) * 0.4).InRoom(0.6, 0.3)),
        ("itemDrop", 0.55, (Sine(Glide(260, 880, 0.14), 0.18).Struck(0.01, 3) + Notes("E5 B5", 0.07, 0.4, Bell).After(0.08) * 0.6).InRoom(0.6, 0.3)),
        ("stone", 0.62, (Notes("B5 F#6 B6", 0.06, 0.55, Bell) + Bent(247, 0.25, 2.76, Settle(3, 0, 0.04)).Struck() * 0.7).InRoom(0.9, 0.35)),
        ("bombItem", 0.75, (Saw(Glide(110, 880, 0.25), 0.28).LowPass(Glide(500, 5000, 0.25), 4).Held(0.1, 0.04) * 0.6
            + (Notes("A4 E5 A5", 0, 0.2, Brass) * 0.5 + Thump(180, 60, 0.3)).After(0.24)).InRoom(0.7, 0.3)),
        ("bossPhase", 0.9, (Choir(Glide(49, 98, 0.7).Wobbling(9, 0.04), 1.2, 0.03, voices: 5).Driven(5).BandPass(Glide(250, 1300, 0.8), 2).Held(0.12, 0.5)
            + Thump(120, 36, 0.9) * 1.2).InRoom(1.1, 0.3)),
        ("beamCharge", 0.6, (Bent(Glide(160, 1250, 0.9), 0.95, 2, 1.5).Tremolo(22, 0.6).Held(0.5, 0.06) + Whoosh(400, 5000, 0.95, 0.9) * 0.5).InRoom(0.4, 0.2)),
        ("beamFire", 0.75, (Choir(Settle(440, 110, 0.07), 0.9, 0.03).Driven(4).LowPass(Glide(4500, 700, 0.9), 2).Tremolo(36, 0.3).Held(0.005, 0.5)
            + Thump(200, 55, 0.3)).InRoom(0.6, 0.2)),
        ("ready", 0.6, (Notes("E5 A5 E6", 0.07, 0.42, Bell) + Sine(Glide(110, 220, 0.25), 0.35).Held(0.1, 0.2) * 0.6).InRoom(0.7, 0.3)),
        ("flyOff", 0.8, (Whoosh(150, 5500, 1.5, 0.4) + Choir(Glide(60, 700, 1.4), 1.5, 0.02).LowPass(Glide(300, 3500, 1)).Held(0.35, 1) * 0.7
            + Thump(120, 45, 0.6) * 0.7).InRoom(1.1, 0.3)),
    ];
}

/// <summary>
/// Explosions, built mostly on Blast, with a second layer that gives each its character. The
/// explicit seeds differ from one another, so that blasts heard together, as in "heavy" and "boss",
/// are not copies of the same noise.
/// </summary>
internal sealed class BlastSounds : SoundRecipe
{
    protected override string Folder => "Blasts";

    /// <summary>
    /// In "boss" the four opening blasts drop in pitch and change seed with i: at i = 3 they use 85
    /// - 24 = 61 and seed 24. The large blast waits 0.5 s, until those have begun. In "shatter" the
    /// product is taken before the remainder, so the bells hop about between 1500 and 3599 instead
    /// of climbing: i = 3 gives 3531, and i = 4 gives 1500 + 2708 % 2100 = 2108.
    /// </summary>
    protected override IEnumerable<(string, double, Signal)> Sounds =>
    [
        ("pop", 0.7, (Blast(0.3, 4200, 105) + Zap(620, 140, 0.1) * 0.35).InRoom(0.35, 0.15)),
        ("crunch", 0.8, (Blast(0.5, 3400, 72, seed: 11) + Bent(190, 0.2, 2.76, Settle(6, 1, 0.05)).Struck() * 0.4).InRoom(0.5, 0.18)),
        ("energy", 0.7, (Blast(0.35, 5200, 90, seed: 13) * 0.7 + Bent(Glide(1400, 170, 0.3), 0.32, 1.41, 3).Struck() * 0.7).InRoom(0.5, 0.22)),
        ("rock", 0.8, (Blast(0.5, 1700, 58, seed: 15) + Crackle(0.55, 260).BandPass(900).Struck(0.01, 3) * 2).InRoom(0.4, 0.15)),
        ("heavy", 0.9, (Blast(1.1, 3800, 46, seed: 17) + Blast(0.5, 2600, 70, seed: 19).After(0.11) * 0.5).InRoom(1, 0.25)),
        ("boss", 0.95, (Repeated(4, 0.13, i => Blast(0.5, 4500, 85 - 8 * i, seed: 21 + i)) * 0.55 + Blast(2.4, 5500, 30, seed: 27).After(0.5) * 1.2
            + Zap(700, 35, 1.8).After(0.5) * 0.4).InRoom(1.8, 0.3)),
        ("shatter", 0.85, (Blast(0.8, 6500, 60, seed: 29) + Repeated(8, 0.04, i => Bell(1500 + i * 677 % 2100, 0.35)) * 0.2).InRoom(1, 0.3)),
    ];
}

/// <summary>
/// Short ticks and thumps of 0.08 s or less in their main layers. Unlike the other two recipes,
/// these entries have no InRoom, so no reverb trails after them.
/// </summary>
internal sealed class HitSoundRecipe : SoundRecipe
{
    protected override string Folder => "Hits";

    /// <summary>
    /// The name "energy" is also used among the blasts, so a name identifies a sound only together
    /// with its folder.
    /// </summary>
    protected override IEnumerable<(string, double, Signal)> Sounds =>
    [
        ("armour", 0.55, Bent(560, 0.08, 2.76, Settle(3, 0.3, 0.012)).Struck() + Tick(2400) * 0.9 + Thump(260, 140, 0.05) * 0.6),
        ("soft", 0.55, Thump(420, 150, 0.08) + Hiss(0.06).LowPass(1600).Struck()),
        ("energy", 0.5, Zap(1500, 500, 0.07) + Crackle(0.07, 900).BandPass(3200).Struck()),
    ];
}
