using Asterism.Desktop;

namespace Asterism.Tests;

public class OutputTests
{
    [Theory]
    [InlineData(360, 640, 90, 160)]
    [InlineData(1080, 1920, 270, 480)]
    [InlineData(1920, 1080, 808, 270)]
    [InlineData(540, 1400, 135, 460)]
    public void The_pointer_is_true_in_a_window_of_any_shape(float width, float height, float x, float y) =>
        Assert.True(Vector2.Distance(new Vector2(270, 1440), Viewport.ToScreen(new Vector2(width, height), new Vector2(x, y))) < 1);

    [Fact]
    public void A_pile_of_loud_sounds_does_not_clip_and_stopping_brings_silence()
    {
        var mixer = new Mixer();
        AudioChannel[] channels = [.. Enumerable.Range(0, 6).Select(_ => new AudioChannel { Clip = SoundClip.Named("Sounds/Blasts/boss") })];
        var block = new Vector2[Mixer.SampleRate / 2];

        Array.ForEach(channels, mixer.Play);
        mixer.Mix(block);
        Assert.InRange(block.Max(frame => MathF.Abs(frame.X)), 0.8f, 0.93f);

        Array.ForEach(channels, mixer.Stop);
        mixer.Mix(block);
        Assert.True(block[^1].Length() < 0.001f);
    }

    [Fact]
    public void Every_clip_of_the_sound_manager_is_packaged_and_its_own()
    {
        using var game = Playtest.With();
        var clips = typeof(SoundManager).GetFields().Select(field => field.GetValue(SoundManager.instanceSoundManager))
            .SelectMany(value => value as object?[] ?? [value]).Select(value => value as SoundClip ?? (value as AudioChannel)?.Clip).OfType<SoundClip>().ToList();

        Assert.Equal(35, SoundManager.UiSounds.Length);
        Assert.All(clips, clip => Assert.True(Resources.Exists(clip.Path), clip.Path));
        Assert.Distinct(clips);
    }
}
