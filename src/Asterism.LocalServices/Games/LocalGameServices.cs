namespace Asterism.LocalServices;

/// <summary>A call to the game services, for choosing how it is to be answered.</summary>
public enum ServiceCall { SignIn, Open, Read, Commit, Report }

public enum ServiceAnswer
{
    Normally,
    Fails,

    /// <summary>Never answers at all.</summary>
    Hangs,
}

/// <summary>
/// The game services, served from a folder of this machine: a profile with a player id that stays the same from run to
/// run, saved games as files of their own, and the achievements and leaderboards of this one player.
/// </summary>
public sealed class LocalGameServices(string folder) : IGameServices
{
    private readonly ServiceStore store = new(folder);
    private readonly Dictionary<ServiceCall, ServiceAnswer> answers = [];
    private bool configured;

    /// <summary>Real time before an answer comes. It always comes on a later frame.</summary>
    public float AnswerSeconds { get; set; } = 0.3f;

    /// <summary>While true, every call fails as if the service could not be reached.</summary>
    public bool IsOffline { get; set; }

    public bool IsSignedIn { get; private set; }

    public string PlayerId => IsSignedIn ? store.PlayerId : "";

    /// <summary>The ids of the achievements unlocked on this machine.</summary>
    public IReadOnlySet<string> Achievements => store.Unlocked();

    /// <summary>The player's best score on each board that has one.</summary>
    public IReadOnlyDictionary<string, uint> Scores => store.Best();

    /// <summary>How a kind of call is answered from now on.</summary>
    public void Answer(ServiceCall call, ServiceAnswer answer) => answers[call] = answer;

    public void Configure() => configured = true;

    public void SignIn(Action<bool> done) => Reply(ServiceCall.SignIn, () => configured, success =>
    {
        IsSignedIn |= success;
        done(success);
    });

    public void SignOut() => IsSignedIn = false;

    public void OpenSavedGame(string name, Action<bool, SavedGame?> opened)
    {
        SavedGame? game = null;
        Reply(ServiceCall.Open, () => IsSignedIn && (game = store.Describe(name)) is not null, success => opened(success, success ? game : null));
    }

    public void ReadSavedGame(SavedGame game, Action<bool, byte[]> read)
    {
        byte[]? data = null;
        Reply(ServiceCall.Read, () => IsSignedIn && (data = store.Read(game.Name)) is not null, success => read(success, data ?? []));
    }

    public void CommitSavedGame(SavedGame game, TimeSpan playedTime, string description, byte[] data, Action<bool> committed) =>
        Reply(ServiceCall.Commit, () => IsSignedIn && store.Write(game.Name, description, playedTime, data), committed);

    public void DeleteSavedGame(SavedGame game)
    {
        if (IsSignedIn && !IsOffline) store.Delete(game.Name);
    }

    public void ReportAchievement(string id, double progress)
    {
        if (progress >= 100) Reply(ServiceCall.Report, () => IsSignedIn && store.Unlock(id), _ => { });
    }

    public void ReportScore(uint score, string board, Action<bool> reported) =>
        Reply(ServiceCall.Report, () => IsSignedIn && store.Post(board, score), reported);

    public void ShowAchievements()
    {
        if (IsSignedIn) Overlay.Open(ServiceScreens.Achievements(store.Unlocked()));
    }

    public void ShowLeaderboards()
    {
        if (IsSignedIn) Overlay.Open(ServiceScreens.Leaderboards(store.PlayerId, store.Best()));
    }

    /// <summary>Does the work when the answer is due, as a server would, unless the call is to fail or hang.</summary>
    private void Reply(ServiceCall call, Func<bool> work, Action<bool> answer)
    {
        var chosen = answers.GetValueOrDefault(call);
        if (chosen == ServiceAnswer.Hangs) return;
        Mailbox.Post(AnswerSeconds, () => answer(!IsOffline && chosen == ServiceAnswer.Normally && work()));
    }
}
