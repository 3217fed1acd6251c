namespace Asterism.Playtesting;

/// <summary>A save to start from: a first run's, and then some changes to it.</summary>
public sealed class Saves
{
    private readonly Action[] edits;

    private Saves(params Action[] edits) => this.edits = edits;

    /// <summary>No save at all: the very first launch.</summary>
    public static Saves New { get; } = new();

    internal bool IsNew => edits.Length == 0;

    /// <summary>Past the tutorial and every guide, with each earlier stage cleared for so many stars.</summary>
    public static Saves At(int constellation, int stage, int stars = 2) => new(() =>
    {
        var cleared = Campaign.Chapters.SelectMany((chapter, c) => Enumerable.Range(1, chapter.Stages).Select(s => (Constellation: c + 1, Stage: s)))
            .TakeWhile(each => each != (constellation, stage)).ToList();
        var (reward, ratio) = stars == 3 ? (StarReward.Claimed, StageRecord.PerfectRatio) : (StarReward.NotEarned, "84.5");
        var record = new StageRecord(Formats.ShortDate(Time.Now), 24_000, stars >= 1, stars >= 2, stars >= 3, reward, ratio);
        foreach (var each in cleared) record.Save(each.Constellation, each.Stage);
        Vault.Set(VaultKeys.StarSum, cleared.Count * stars);
        Vault.Set(VaultKeys.ScoreSum, cleared.Count * record.Score);
        Preferences.SetInt(PlainKeys.CurrentConstellation, constellation);
        Preferences.SetInt(PlainKeys.CurrentStage, stage);
        Preferences.SetInt(PlainKeys.TutorialNo, 99);
    });

    /// <summary>Any other change, written through <see cref="Preferences"/> or <see cref="Vault"/>.</summary>
    public Saves With(Action edit) => new([.. edits, edit]);

    public Saves WithFunds(int cash, int gems, int stones) => With(() =>
    {
        Vault.Set(VaultKeys.CashSum, cash);
        Vault.Set(VaultKeys.GemSum, gems);
        Vault.Set(VaultKeys.FStoneSum, stones);
        Vault.Set(VaultKeys.EStoneSum, stones);
    });

    /// <summary>Owns and selects a fighter.</summary>
    public Saves WithFighter(int number, int level = 1, int shield = 0) => With(() =>
    {
        Vault.Set(VaultKeys.Fighter(number), Formats.Join(level, shield));
        Preferences.SetInt(PlainKeys.FighterSelect, number);
    });

    /// <summary>Owns and selects an escort.</summary>
    public Saves WithEscort(int number, int level = 1, int bulletPower = 1) => With(() =>
    {
        Vault.Set(VaultKeys.Escort(number), Formats.Join(level, bulletPower));
        Preferences.SetInt(PlainKeys.EscortSelect, number);
    });

    public Saves InLanguage(string language) => With(() => Preferences.SetString(PlainKeys.SystemLanguage, language));

    internal void Apply()
    {
        foreach (var edit in edits) edit();
    }
}
