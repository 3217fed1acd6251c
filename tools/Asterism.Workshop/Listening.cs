using System.Diagnostics;
using System.Globalization;
using Asterism.Desktop;

namespace Asterism.Workshop;

/// <summary>
/// Plays a boss fight with its music in real time through the sound device, so that the mix can be recorded and
/// measured. Either half alone can be heard too: the same seed flies the same fight.
/// </summary>
internal static class Listening
{
    private const int Seed = 7;
    private const float AtMost = 150, Afterwards = 4;

    public static int BossFight(string[] args)
    {
        int constellation = args is [var number, ..] ? int.Parse(number, CultureInfo.InvariantCulture) : 4;
        string part = args is [_, var only] ? only : "all";
        if (part is not ("all" or "music" or "effects")) return 2;

        using var speaker = new Speaker(new ToTheConsole());
        var game = new Playtest(Seed);
        game.Audio.Listener = new Half(speaker, part);
        Playtesting.BossFight.Entering(game, constellation);

        var sound = SoundManager.instanceSoundManager;
        sound.ambientMusic.Clip = sound.ambientMusicClip[(constellation - 1) % sound.ambientMusicClip.Length];
        sound.PlayAmbientMusic();

        var pilot = new Autopilot(game);
        var clock = Stopwatch.StartNew();
        double over = double.MaxValue;
        for (int frame = 0; Time.Real < Math.Min(AtMost, over + Afterwards); frame++)
        {
            pilot.Frame();
            if (Autopilot.PlayIsOver && over == double.MaxValue)
            {
                over = Time.Real;
                Console.WriteLine(FormattableString.Invariant($"The fight ended at {over:0.0} s: {(ProjectData.gameClear ? "cleared" : "lost")}."));
            }
            double ahead = frame * Time.FixedStep - clock.Elapsed.TotalSeconds;
            if (ahead > 0) Thread.Sleep(TimeSpan.FromSeconds(ahead));
        }
        return 0;
    }

    /// <summary>Passes on the music, the effects or both.</summary>
    private sealed class Half(IAudioOutput output, string part) : IAudioOutput
    {
        public void Play(AudioChannel channel)
        {
            if (IsHeard(channel)) output.Play(channel);
        }

        public void Stop(AudioChannel channel)
        {
            if (IsHeard(channel)) output.Stop(channel);
        }

        private bool IsHeard(AudioChannel channel) => part == "all" || (channel == SoundManager.instanceSoundManager.ambientMusic) == (part == "music");
    }

    private sealed class ToTheConsole : ILogSink
    {
        public void Write(string line, bool isError) => Console.Error.WriteLine(line);
    }
}
