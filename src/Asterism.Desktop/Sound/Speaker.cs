/*
 * Keeps an SDL audio stream topped up with mixed blocks from a background thread. The constructor
 * opens the stream, which starts out paused, then starts the feeder and resumes the device.
 * Dispose raises a flag and waits for the feeder before it destroys the stream, because Feed uses
 * the stream until its loop ends.
 */
using SDL;
using static SDL.SDL3;

namespace Asterism.Desktop;

/// <summary>Feeds the sound device from a thread of its own, so that a slow frame is not heard. Without a device it is silent.</summary>
public sealed unsafe class Speaker : IAudioOutput, IDisposable
{
    private const int BlockFrames = 256, QueuedFrames = 2048;

    private readonly Mixer mixer = new();
    private readonly SDL_AudioStream* stream;
    private readonly Thread? feeder;
    /// <summary>
    /// Volatile because one thread sets it while the feeder's loop reads it.
    /// </summary>
    private volatile bool isClosing;

    public Speaker(ILogSink log)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
        {
            log.Write($"No sound device could be opened, so the game plays without sound: {SDL_GetError()}", isError: false);
            return;
        }
        feeder = new Thread(Feed) { IsBackground = true, Name = "Sound", Priority = ThreadPriority.AboveNormal };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public bool IsMuted { get => mixer.IsMuted; set => mixer.IsMuted = value; }

    public void Play(AudioChannel channel)
    {
        // Without a feeder nothing would empty the mixer's queue, and requests would pile up.
        if (feeder is not null) mixer.Play(channel);
    }

    public void Stop(AudioChannel channel)
    {
        if (feeder is not null) mixer.Stop(channel);
    }

    public void Dispose()
    {
        isClosing = true;
        feeder?.Join();
        SDL_DestroyAudioStream(stream);
    }

    private void Feed()
    {
        var block = stackalloc Vector2[BlockFrames];
        while (!isClosing)
        {
            // The limit is in bytes: 2048 frames of two 4-byte floats are 16384, about 46 ms of
            // sound. A negative count is SDL's sign of failure, and it waits like a full queue
            // does.
            if (SDL_GetAudioStreamQueued(stream) is < 0 or >= QueuedFrames * 2 * sizeof(float))
            {
                Thread.Sleep(4);
                continue;
            }
            mixer.Mix(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2));
        }
    }
}
