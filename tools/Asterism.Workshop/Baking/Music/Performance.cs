/*
 * Of walks the sections with a running count of sixteenths and hands each to Play, which lets the
 * section's players mix their notes in through Add. Drums and tones gather on separate buses so
 * that kicks can duck the tones alone, while toRoom gathers a mono feed for the reverb. Master
 * comes once, after the last section, since it adds the reverb into tones and levels the whole
 * mix. An instance serves a single score.
 */
using static Asterism.Workshop.Synth;

namespace Asterism.Workshop;

/// <summary>Plays a score into a stereo loop: whatever rings on past the end is heard under the beginning.</summary>
internal sealed class Performance
{
    private const double TargetLoudness = 0.2;

    private readonly Score score;
    private readonly double sixteenth;
    private readonly Vector2[] drums, tones;
    /// <summary>
    /// Both run frame for frame with the buses. Ducking holds the share taken from the tones, from
    /// 0 for none.
    /// </summary>
    private readonly float[] toRoom, ducking;
    /// <summary>
    /// The key leaves out the function that makes the note, so a name must stand for one sound
    /// throughout a performance.
    /// </summary>
    private readonly Dictionary<(string, int, double), Signal> notes = [];

    private Performance(Score score)
    {
        this.score = score;
        // A beat lasts 60 / Tempo seconds and holds four sixteenths: 0.15 s each at tempo 100.
        sixteenth = 15 / score.Tempo;
        int length = Signal.Count(score.Sections.Sum(section => section.Triads.Length) * 16 * sixteenth);
        (drums, tones, toRoom, ducking) = (new Vector2[length], new Vector2[length], new float[length], new float[length]);
    }

    public static Vector2[] Of(Score score)
    {
        var performance = new Performance(score);
        int step = 0;
        foreach (var section in score.Sections)
        {
            performance.Play(section, step);
            step += 16 * section.Triads.Length;
        }
        return performance.Master();
    }

    private void Play(Section section, int start)
    {
        var (players, energy) = (section.Players, score.Energy);
        if (players.HasFlag(Players.Beat)) Add(drums, Instruments.Crash, start, 0.05 + 0.12 * energy, pan: 0.3, room: 0.2);
        foreach (var (bar, triad) in section.Triads.Index())
        {
            int at = start + 16 * bar;
            if (players.HasFlag(Players.Pad)) PlayPad(triad, at);
            if (players.HasFlag(Players.Arpeggio)) PlayArpeggio(triad, at);
            if (players.HasFlag(Players.Bass)) PlayBass(triad[0], at);
            if (players.HasFlag(Players.Hats)) PlayDrum(Instruments.Hat, score.Groove.Hats, at, 0.07 + 0.08 * energy, pan: -0.25);
            if (players.HasFlag(Players.Beat)) PlayBeat(at, fills: bar == section.Triads.Length - 1);
        }
        foreach (var (pitch, eighth, length) in section.Notes())
        {
            // Melody positions and lengths are in eighths, hence the doubling. Bells ignore the
            // written length and ring for 8 sixteenths, more quietly when the lead plays the same
            // tune.
            int at = start + 2 * eighth;
            if (players.HasFlag(Players.Lead)) AddWithEchoes(Note("lead", pitch, 2 * length, score.Lead), at, 0.36);
            if (players.HasFlag(Players.Bells)) AddWithEchoes(Note("bell", pitch + 12, 8, Bell), at, players.HasFlag(Players.Lead) ? 0.06 : 0.14);
        }
        // Sweeps through the section's last bar and peaks just before the next section. It sounds
        // whichever players are in.
        var riser = Whoosh(400, 7000, 16 * sixteenth, peakAt: 0.94);
        Add(drums, riser, start + 16 * (section.Triads.Length - 1), 0.02 + 0.07 * energy, pan: 0, room: 0.4);
    }

    /// <summary>
    /// Folding keeps the note's name and puts it between 55 and 66: the D triad 50, 54, 57 becomes
    /// 62, 66, 57, sorted to 57, 62, 66. The root an octave up is appended as a fourth voice, and
    /// voices alternate left and right.
    /// </summary>
    private void PlayPad(int[] triad, int at)
    {
        // Each note folded into one octave, so that the voices move as little as they can from chord to chord.
        foreach (var (voice, pitch) in triad.Select(each => 55 + (each + 5) % 12).Order().Append(triad[0] + 12).Index())
        {
            var note = Note("pad", pitch, 16, (hz, seconds) => Instruments.Pad(hz, seconds, score.Energy));
            Add(tones, note, at, 0.15, pan: voice % 2 == 0 ? -0.6 : 0.6, room: 0.5);
        }
    }

    private void PlayArpeggio(int[] triad, int at)
    {
        foreach (var (step, sign) in score.Groove.Arpeggio.Index().Where(each => each.Item != '.'))
        {
            // Digits past 2 climb into the next octave: "4" is the triad's middle note, 24
            // semitones up.
            int pitch = triad[(sign - '0') % 3] + 12 * (1 + (sign - '0') / 3);
            var note = Note("arpeggio", pitch, 3, (hz, seconds) => Instruments.Arpeggio(hz, seconds, score.Energy));
            Add(tones, note, at + step, step % 4 == 0 ? 0.13 : 0.095, pan: 0.45, room: 0.4);
            Add(tones, note, at + step + 3, 0.05, pan: -0.7, room: 0.4);
        }
    }

    private void PlayBass(int root, int at)
    {
        string line = score.Groove.Bass;
        foreach (var (step, sign) in line.Index().Where(each => char.IsDigit(each.Item)))
        {
            // Roots above 44 drop an octave, which keeps the bass root between 33 and 44.
            int pitch = root - (root > 44 ? 12 : 0) + sign switch { '5' => 7, '8' => 12, _ => 0 };
            // Each "-" straight after the digit adds a sixteenth, so "1--" lasts 2.92. The missing
            // 0.08 parts it from the next note.
            double length = 0.92 + line.Skip(step + 1).TakeWhile(next => next == '-').Count();
            Add(tones, Note("bass", pitch, length, (hz, seconds) => Instruments.Bass(hz, seconds, score.Energy)), at + step, 0.27, pan: 0, room: 0);
        }
    }

    private void PlayBeat(int at, bool fills)
    {
        PlayDrum(Instruments.Kick, score.Groove.Kick, at, 0.3 + 0.22 * score.Energy, pan: 0);
        // In a section's last bar a fill replaces the second half of the snare pattern.
        PlayDrum(Instruments.Snare, fills ? score.Groove.Snare[..8] + "o.ooxoxx" : score.Groove.Snare, at, 0.1 + 0.22 * score.Energy, pan: 0.1, room: 0.4);

        // The other players give way to each kick, which is what makes the beat breathe.
        foreach (var (step, _) in score.Groove.Kick.Index().Where(each => each.Item == 'x'))
        {
            for (int i = 0, first = Signal.Count((at + step) * sixteenth); i < Signal.Rate / 5; i++)
            {
                // Depth rises over 6 ms, stays full until 20 ms and is gone by 200 ms. Soft kicks,
                // marked "o", do not duck.
                float t = (float)i / Signal.Rate, depth = Noise.Ramp(0, 0.006f, t) * Noise.Ramp(0.2f, 0.02f, t);
                ref float duck = ref ducking[(first + i) % ducking.Length];
                // The larger value wins, so overlapping kicks never duck deeper than one: 0.36 at
                // energy 0.9.
                duck = MathF.Max(duck, depth * (float)(0.4 * score.Energy));
            }
        }
    }

    private void PlayDrum(Signal drum, string pattern, int at, double gain, double pan, double room = 0)
    {
        foreach (var (step, sign) in pattern.Index().Where(each => each.Item != '.')) Add(drums, drum, at + step, sign == 'x' ? gain : gain * 0.45, pan, room);
    }

    private Signal Note(string instrument, int pitch, double sixteenths, Func<double, double, Signal> make) =>
        notes.TryGetValue((instrument, pitch, sixteenths), out var made) ? made : notes[(instrument, pitch, sixteenths)] = make(Hz(pitch), sixteenths * sixteenth);

    /// <summary>
    /// Two fainter echoes follow, 3 and 6 sixteenths later, one on each side.
    /// </summary>
    private void AddWithEchoes(Signal note, int at, double gain)
    {
        Add(tones, note, at, gain, pan: 0, room: 0.45);
        Add(tones, note, at + 3, gain * 0.24, pan: -0.8, room: 0.5);
        Add(tones, note, at + 6, gain * 0.12, pan: 0.8, room: 0.5);
    }

    private void Add(Vector2[] bus, Signal sound, int step, double gain, double pan, double room)
    {
        // The squares of the two sides add up to the same total wherever the sound is panned, so
        // its power holds steady. Pan must stay within -1 to 1.
        var sides = new Vector2((float)Math.Sqrt(1 - pan), (float)Math.Sqrt(1 + pan)) * (float)gain;
        for (int i = 0, first = Signal.Count(step * sixteenth); i < sound.Samples.Length; i++)
        {
            // Wrapping the index carries a tail past the end round to the beginning of the loop.
            int index = (first + i) % bus.Length;
            bus[index] += sides * sound.Samples[i];
            toRoom[index] += sound.Samples[i] * (float)(gain * room);
        }
    }

    private Vector2[] Master()
    {
        double ring = 3.4 - 1.6 * score.Energy;
        // The two sides differ in their last argument, which makes a stereo room from the mono
        // feed. Calm pieces ring longer: 3.32 at energy 0.05 against 1.96 at 0.9.
        var (left, right) = (new Signal(toRoom).Reverberation(ring, 1.5).Samples, new Signal(toRoom).Reverberation(ring, 1.63).Samples);
        for (int i = 0; i < left.Length; i++) tones[i % tones.Length] += new Vector2(left[i], right[i]) * 0.55f;

        // The reverb is already in tones, so it ducks with them.
        Vector2[] mix = [.. tones.Select((tone, i) => tone * (1 - ducking[i]) + drums[i])];
        // Scales the root mean square over both channels to TargetLoudness.
        float gain = (float)(TargetLoudness / Math.Sqrt(mix.Average(frame => frame.LengthSquared() / 2.0)));
        // Tanh leaves quiet frames nearly as they are, 0.2 becoming about 0.197, and bends peaks
        // so that they stay within 0.9.
        return [.. mix.Select(frame => 0.9f * new Vector2(MathF.Tanh(frame.X * gain / 0.9f), MathF.Tanh(frame.Y * gain / 0.9f)))];
    }
}
