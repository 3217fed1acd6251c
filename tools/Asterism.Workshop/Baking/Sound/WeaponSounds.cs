/*
 * Builds two sets of alternatives, the guns and the united weapons, from Synth's voices. Both
 * recipes number their files by position in an array and set a Loudness, so Bake levels a sound by
 * its loudest 0.3 s and treats the peak in its tuple as a ceiling. Plasma, Rocket and Thunder are
 * shared by several weapons, which vary their pitch, length or seed.
 */
using static Asterism.Workshop.Curve;
using static Asterism.Workshop.Synth;

namespace Asterism.Workshop;

/// <summary>One for each escort's gun. They are heard several times a second for an hour, so they are short, dull and quiet.</summary>
internal sealed class GunSounds : SoundRecipe
{
    protected override string Folder => "Guns";

    /// <summary>
    /// The smaller of two gains wins in Levelled: a gun that peaks at 1 with a loudest moment of
    /// 0.1 could take 0.355 for loudness, but its peak allows only 0.35. The low-pass comes before
    /// that, so the level is measured on the dulled sound.
    /// </summary>
    protected override IEnumerable<(string, double, Signal)> Sounds => Guns.Select((gun, i) => ($"gun{i + 1}", 0.35, gun.LowPass(3600)));

    /// <summary>-29 dB: some 14 dB under the united weapons, and heard under the music rather than over it.</summary>
    protected override double Loudness => 0.0355;

    /// <summary>
    /// The order is the numbering: the first entry becomes gun1 and the last gun15, so inserting
    /// one renames those after it.
    /// </summary>
    private static Signal[] Guns =>
    [
        Zap(820, 260, 0.1) + Thump(260, 130, 0.06) * 0.6, // pulse
        Repeated(2, 0.035, i => Zap(900 - 140 * i, 320, 0.075)) + Thump(240, 130, 0.06) * 0.5, // twin bolt
        Zap(1000, 330, 0.1) + Zap(750, 247, 0.1) + Tick(1800) * 0.4, // V gun
        Bell(1320, 0.13) * 0.6 + Whoosh(3400, 1500, 0.12, 0.1) + Thump(300, 180, 0.05) * 0.4, // frost
        Bent(Glide(560, 330, 0.16).Wobbling(34, 0.16), 0.16, 2, 1).Struck(0.008, 3) + Whoosh(900, 500, 0.12) * 0.3, // wave
        Repeated(2, 0.04, i => Sine(Glide(280 + 150 * i, 760 + 200 * i, 0.06), 0.07).Struck(0.006, 3)) + Tick(900) * 0.3, // bubble
        Hiss(0.06).LowPass(Settle(3200, 500, 0.012)).Struck() * 1.4 + Thump(300, 110, 0.06), // machine gun
        Whoosh(3600, 1100, 0.14, 0.2) + Bent(1150, 0.12, 1.41, 1).Struck(0.01) * 0.3, // blade
        Thump(230, 65, 0.2) * 1.3 + Hiss(0.12).BandPass(Glide(900, 250, 0.12)).Struck(), // space bomb
        Choir(Settle(1300, 620, 0.02), 0.12, 0.012).LowPass(2200, 2).Held(0.004, 0.08) + Sine(310, 0.1).Struck() * 0.4, // laser
        Bent(Glide(420, 85, 0.24), 0.26, 1.5, Settle(5, 0.5, 0.06)).Struck() + Thump(160, 55, 0.2), // quantum cannon
        Whoosh(1100, 260, 0.22, 0.12) * 1.5 + Crackle(0.2, 160).BandPass(1500).Struck() + Thump(170, 80, 0.12) * 0.6, // fireball
        Pluck(660, 0.1) + Sine(Glide(300, 520, 0.05), 0.06).Struck() + Tick(2000) * 0.5, // pinball
        Choir(Glide(190, 105, 0.2), 0.22, 0.02).LowPass(Glide(1800, 300, 0.2), 3).Tremolo(48, 0.6).Struck(0.008, 3), // sonic cannon
        Notes("D5 F#5 A5", 0.022, 0.1, Pluck) + Whoosh(1500, 3200, 0.1) * 0.3, // rainbow
    ];
}

/// <summary>One for each fighter's united weapon.</summary>
internal sealed class WeaponSounds : SoundRecipe
{
    protected override string Folder => "Weapons";

    /// <summary>
    /// The room adds 0.6 s to a weapon's length before Bake levels and trims it.
    /// </summary>
    protected override IEnumerable<(string, double, Signal)> Sounds => Weapons.Select((weapon, i) => ($"weapon{i + 1}", 0.8, weapon.InRoom(0.6, 0.22)));

    /// <summary>-15 dB.</summary>
    protected override double Loudness => 0.178;

    /// <summary>
    /// Rocket passed by name to Repeated receives the repeat's index as its number. In the last
    /// entry the reversed zap falls in pitch and swells, since its decay runs backwards, and the
    /// thump enters at 0.12 s, just before the zap ends at 0.14 s.
    /// </summary>
    private static Signal[] Weapons =>
    [
        Plasma(620, 0.45), // plasma shot
        Plasma(840, 0.2) + Tick(2200) + Whoosh(2600, 900, 0.2, 0.1) * 0.5, // triple burst
        Repeated(3, 0.08, Rocket), // guided missiles
        Thunder(0.7, seed: 31), // thunder
        Whoosh(700, 2200, 0.75, 0.2).Tremolo(15, 0.9) * 2 + Bent(Glide(440, 620, 0.6), 0.7, 1.41, 1).Tremolo(15, 0.9).Struck(0.02, 3) * 0.5, // boomerang
        Repeated(6, 0.03, i => Zap(700 + 110 * i, 220, 0.2)) * 0.4 + Rocket(0), // radial missiles
        Thump(200, 48, 0.4) + Whoosh(300, 4200, 0.7, 0.25) + Choir(Glide(90, 360, 0.6), 0.7).Driven(3).LowPass(1500).Struck(0.03, 3) * 0.6, // lance
        Notes("A3 E4 A4", 0, 0.9, (hz, seconds) => Bent(Glide(hz * 0.7, hz, 0.2), seconds, 2, 1.4)).Tremolo(11, 0.7).Held(0.06, 0.6), // ring
        Choir(Settle(880, 147, 0.04), 1, 0.02, voices: 5).Driven(3).LowPass(Glide(5000, 900, 1), 2.5).Held(0.004, 0.6) + Thump(220, 60, 0.25), // laser
        Plasma(330, 0.7) + Crackle(0.7, 240).BandPass(1800).Struck() + Whoosh(2400, 200, 0.7, 0.1), // comets
        Repeated(7, 0.05, Rocket), // swarm
        Repeated(3, 0.13, i => Thunder(0.8, seed: 41 + i)), // storm
        Thump(180, 70, 0.2) + Bent(240, 0.25, 2.76, Settle(5, 0.4, 0.03)).Struck() + Notes("E6 E6", 0.13, 0.08, Pluck).After(0.2) * 0.35, // space mine
        Bent(Glide(420, 38, 1).Wobbling(7, 0.08), 1.3, 0.5, 4).Held(0.05, 0.7) + Whoosh(4000, 90, 1.3, 0.3), // black hole
        Zap(200, 2600, 0.14).Reversed() * 0.5 + (Thump(200, 40, 0.7) * 1.2 + Pulse(60, 0.7, 0.1).BandPass(Glide(4000, 300, 0.7), 3).Struck()).After(0.12), // EMP
    ];

    /// <summary>
    /// The tone drops to a sixth of its pitch while the thump falls from a third of it to 55 Hz:
    /// 620 gives 620 to 103 Hz over 207 to 55 Hz. Below 165 the thump would rise instead. Driven
    /// comes last, to press both layers together.
    /// </summary>
    private static Signal Plasma(double hz, double seconds) =>
        (Bent(Glide(hz, hz / 6, seconds), seconds, 1.5, Settle(5, 1, seconds / 4)).Struck(steepness: 3.5) + Thump(hz / 3, 55, seconds * 0.7)).Driven(1.3);

    /// <summary>
    /// A higher number starts the whoosh higher and the thump lower, so that a volley doesn't
    /// repeat one sound: number 0 starts them at 500 and 250 Hz, number 6 at 1040 and 178 Hz.
    /// </summary>
    private static Signal Rocket(int number) => Whoosh(500 + 90 * number, 2800, 0.42, 0.12) + Thump(250 - 12 * number, 90, 0.1) * 0.7;

    /// <summary>
    /// The crackle and the wobbling saw last half the time and make the crack, while the darkening
    /// hiss rolls on for all of it. The storm gives its strikes seeds 41 to 43, so that their noise
    /// differs.
    /// </summary>
    private static Signal Thunder(double seconds, int seed) =>
        (Crackle(seconds / 2, 1400, seed).BandPass(2800, 0.8).Struck() + Saw(Glide(150, 70, seconds).Wobbling(53, 0.4), seconds / 2).HighPass(400).Struck() * 0.6
            + Hiss(seconds, seed).LowPass(Settle(2400, 120, 0.08)).Struck(steepness: 3) * 1.6).Driven(1.6);
}
