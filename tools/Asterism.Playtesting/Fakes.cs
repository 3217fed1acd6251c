namespace Asterism.Playtesting;

public sealed class FakeDevice : IDevice
{
    public string Language { get; set; } = Languages.English;
    public string AppVersion => "1.0.0";
    public bool IsOnline { get; set; } = true;
    public int Vibrations { get; private set; }
    public List<Uri> OpenedAddresses { get; } = [];
    public bool HasQuit { get; private set; }

    public void Vibrate() => Vibrations++;

    public void OpenWebAddress(Uri address) => OpenedAddresses.Add(address);

    public void Quit() => HasQuit = true;
}

public sealed class MemorySave : ISaveMedium
{
    /// <summary>What would be on the disk.</summary>
    public Dictionary<string, object> Entries { get; private set; } = [];

    public Queue<SaveTrouble> Troubles { get; } = [];
    public int Writes { get; private set; }
    public int CopiesSetAside { get; private set; }

    public Dictionary<string, object> Read() => new(Entries);

    public bool TryWrite(IReadOnlyDictionary<string, object> entries)
    {
        (Entries, Writes) = (new(entries), Writes + 1);
        return true;
    }

    public void SetCopyAside() => CopiesSetAside++;
}

public sealed class RecordedAudio : IAudioOutput
{
    private const int Kept = 4096;

    /// <summary>The names of the latest clips started, such as "Sounds/Interface/normal".</summary>
    public List<string> Played { get; } = new(Kept);

    // Room for every clip, so that the first play of one allocates nothing in the middle of a measured frame.
    private readonly Dictionary<string, int> tally = new(capacity: 1024);

    /// <summary>A real output that hears everything too, to listen to a play.</summary>
    public IAudioOutput? Listener { get; set; }

    /// <summary>How often a clip has been started, all told.</summary>
    public int TimesPlayed(string clip) => tally.GetValueOrDefault(clip);

    public void Play(AudioChannel channel)
    {
        if (Played.Count == Kept) Played.RemoveRange(0, Kept / 2);
        Played.Add(channel.Clip!.Name);
        tally[channel.Clip.Name] = TimesPlayed(channel.Clip.Name) + 1;
        Listener?.Play(channel);
    }

    public void Stop(AudioChannel channel) => Listener?.Stop(channel);
}

public sealed class RecordedLog : ILogSink
{
    public List<string> Lines { get; } = [];
    public List<string> Errors { get; } = [];

    public void Write(string line, bool isError) => (isError ? Errors : Lines).Add(line);
}
