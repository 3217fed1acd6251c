namespace Asterism.Game;

/// <summary>
/// The game-services client: who is playing, their saved games, achievements and leaderboards.
/// Every answer comes on a later frame, on the main loop, and one may never come at all.
/// </summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>The signed-in player's own id, or empty while nobody is signed in.</summary>
    string PlayerId { get; }

    /// <summary>Readies the client, with saved games, before the first sign-in.</summary>
    void Configure();

    void SignIn(Action<bool> done);

    void SignOut();

    /// <summary>Finds a saved game by name, or makes an empty one.</summary>
    void OpenSavedGame(string name, Action<bool, SavedGame?> opened);

    void ReadSavedGame(SavedGame game, Action<bool, byte[]> read);

    /// <summary>Replaces the saved game's data.</summary>
    void CommitSavedGame(SavedGame game, TimeSpan playedTime, string description, byte[] data, Action<bool> committed);

    void DeleteSavedGame(SavedGame game);

    /// <summary>A progress of 100 or more unlocks the achievement.</summary>
    void ReportAchievement(string id, double progress);

    void ReportScore(uint score, string board, Action<bool> reported);

    /// <summary>Opens the service's own screen of the player's achievements.</summary>
    void ShowAchievements();

    /// <summary>Opens the service's own screen of every leaderboard.</summary>
    void ShowLeaderboards();
}

/// <summary>What the service tells of a saved game, apart from its data.</summary>
/// <param name="LastModified">In universal time; <see cref="DateTime.MinValue"/> for one never written.</param>
public sealed record SavedGame(string Name, string Description, TimeSpan PlayedTime, DateTime LastModified);
