/*
 * Checks what reaches the player and comes back: pointer positions in windows of any shape, and
 * sound. The mixing tests need no sound device, because they play channels into a Mixer and
 * examine the frames it writes into an array. Only the missing-device test opens a Speaker, and it
 * does so with a driver name that cannot exist. Loudness is compared in decibels between the
 * loudest moments of clips, as LoudestMoment measures them.
 */
using Asterism.Desktop;
using SDL;

namespace Asterism.Tests;

public class OutputTests
{
    /// <summary>
    /// All rows must land on (270, 1440), with y turned to count from the bottom. In the 540 by
    /// 1400 window the scale is 2 and the picture is 960 high between bars of 220, so y = 460 gives
    /// (960 - 240) * 2 = 1440.
    /// </summary>
    [Theory]
    [InlineData(360, 640, 90, 160)]
    [InlineData(1080, 1920, 270, 480)]
    [InlineData(1920, 1080, 808, 270)]
    [InlineData(540, 1400, 135, 460)]
    public void The_pointer_is_true_in_a_window_of_any_shape(float width, float height, float x, float y) =>
        Assert.True(Vector2.Distance(new Vector2(270, 1440), Viewport.ToScreen(new Vector2(width, height), new Vector2(x, y))) < 1);

    [Fact]
    public void Without_a_sound_device_the_speaker_is_silent_and_the_log_says_why()
    {
        var log = new RecordedLog();
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "no-such-driver");
        try
        {
            using var speaker = new Speaker(log);
            speaker.Play(new AudioChannel { Clip = SoundClip.Named("Sounds/Blasts/boss") });
        }
        finally
        {
            // The hint holds for the whole process, so it would otherwise spoil any later use of
            // sound. It has to be set before the Speaker is made.
            SDL3.SDL_ResetHint(SDL3.SDL_HINT_AUDIO_DRIVER);
        }
        Assert.Contains(log.Lines, line => line.StartsWith("No sound device could be opened", StringComparison.Ordinal) && line.Contains("no-such-driver"));
    }

    [Fact]
    public void A_pile_of_loud_sounds_does_not_clip_and_stopping_brings_silence()
    {
        var mixer = new Mixer();
        AudioChannel[] channels = [.. Enumerable.Range(0, 6).Select(_ => new AudioChannel { Clip = SoundClip.Named("Sounds/Blasts/boss") })];
        var block = new Vector2[Mixer.SampleRate / 2];

        Array.ForEach(channels, mixer.Play);
        mixer.Mix(block);
        // Six equal clips started together add up peak on peak, the worst case for clipping. The
        // lower bound makes sure they are not simply turned down.
        Assert.InRange(block.Max(frame => MathF.Abs(frame.X)), 0.8f, 0.93f);

        Array.ForEach(channels, mixer.Stop);
        mixer.Mix(block);
        // Only the last frame of the half second is checked, which leaves room for a short fade.
        Assert.True(block[^1].Length() < 0.001f);
    }

    [Fact]
    public void Every_clip_of_the_sound_manager_is_packaged_and_its_own()
    {
        using var game = Playtest.With();
        // A public field may hold a clip, a channel or an array of either. Single values are
        // wrapped so that all go through the same steps, and anything without a clip drops out.
        var clips = typeof(SoundManager).GetFields().Select(field => field.GetValue(SoundManager.instanceSoundManager))
            .SelectMany(value => value as object?[] ?? [value]).Select(value => value as SoundClip ?? (value as AudioChannel)?.Clip).OfType<SoundClip>().ToList();

        Assert.Equal(35, SoundManager.UiSounds.Length);
        Assert.All(clips, clip => Assert.True(Resources.Exists(clip.Path), clip.Path));
        Assert.Distinct(clips);
    }

    [Fact]
    public void No_ship_sounds_louder_than_another_and_the_guns_stay_under_the_united_weapons()
    {
        using var game = Playtest.With();
        var sound = SoundManager.instanceSoundManager;
        double[] guns = [.. sound.bulletClip.Select(LoudestMoment)], weapons = [.. sound.weaponClip.Select(LoudestMoment)];

        Assert.InRange(Decibels(guns.Max() / guns.Min()), 0, 4);
        Assert.InRange(Decibels(weapons.Max() / weapons.Min()), 0, 4);
        // The quietest united weapon is set against the loudest gun: 10 dB is about 3.2 times the
        // amplitude, 20 dB is 10 times.
        Assert.InRange(Decibels(weapons.Min() / guns.Max()), 10, 20);
    }

    [Fact]
    public void A_piece_of_music_comes_round_again_without_a_gap_or_a_click()
    {
        var map = SoundClip.Named("Music/map");
        using var file = new NVorbis.VorbisReader(Resources.Open(map.Path));
        // The file's sample count is used as a count of mixer frames, so heard[length] is the
        // first frame of the second round.
        int length = (int)file.TotalSamples, overlap = Mixer.SampleRate;
        var mixer = new Mixer();
        var heard = new Vector2[length + overlap];
        mixer.Play(new AudioChannel { Clip = map, Loop = true });
        for (int start = 0; start < heard.Length; start += 4096) mixer.Mix(heard.AsSpan(start, Math.Min(4096, heard.Length - start)));

        float biggestStep = Enumerable.Range(1, length - 1).Max(i => Vector2.Distance(heard[i], heard[i - 1]));
        // The step across the seam must be under half the largest step within the music itself, so
        // it cannot stand out as a click.
        Assert.True(Vector2.Distance(heard[length], heard[length - 1]) < biggestStep / 2);
        Assert.All(Enumerable.Range(0, overlap), i => Assert.True(Vector2.Distance(heard[length + i], heard[i]) < 1e-4f));
    }

    private static double Decibels(double ratio) => 20 * Math.Log10(ratio);

    /// <summary>The root mean square of the loudest 0.3 s of a clip played alone at full volume.</summary>
    private static double LoudestMoment(SoundClip clip)
    {
        var mixer = new Mixer();
        var heard = new Vector2[2 * Mixer.SampleRate];
        mixer.Play(new AudioChannel { Clip = clip });
        mixer.Mix(heard);

        int window = 3 * Mixer.SampleRate / 10;
        double[] energy = [0, .. heard.Select(frame => (double)frame.X * frame.X)];
        // Turns the squares into running sums, so that any window is one subtraction: samples 1,
        // 2, 3 give 0, 1, 5, 14, and the last two together are 14 - 1 = 13. The leading 0 lets a
        // window start at the first frame.
        for (int i = 1; i < energy.Length; i++) energy[i] += energy[i - 1];
        return Math.Sqrt(Enumerable.Range(0, energy.Length - window).Max(i => energy[i + window] - energy[i]) / window);
    }
}
