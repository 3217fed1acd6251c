/*
 * Writes the defaults of a new save and restores encrypted entries that cannot be read. OnCreate
 * calls SetFirstData only when the HasRun entry is absent, then RepairDamagedEntries at every
 * launch, before GetData, whose parsing would throw on a damaged number. Both draw on
 * EncryptedEntries, where one row holds a key, its first value and the test of a saved text.
 */
using System.Globalization;

namespace Asterism.Game;

public sealed partial class SetupData
{
    /// <summary>
    /// Developer mode puts 1, Ownership.Owned, in place of the ship's own first level. LoadRoster
    /// also takes these records for ships that the save lacks.
    /// </summary>
    private IEnumerable<string> FirstFighters => statusFighter.Select(first => Formats.Join(developeMode ? 1 : first.level, first.defensive));
    private IEnumerable<string> FirstEscorts => statusEscort.Select(first => Formats.Join(developeMode ? 1 : first.level, first.bulletPower));

    private void SetFirstData()
    {
        string now = Formats.PackTime(Time.Now);
        Preferences.SetString(PlainKeys.HasRun, "TRUE");
        Preferences.SetString(PlainKeys.UserName, "new_user");
        // A device language outside the table gets number 0, so English is saved.
        Preferences.SetString(PlainKeys.SystemLanguage, Languages.Names[Languages.NumberOf(Device.Language)]);
        Preferences.SetString(PlainKeys.CountdownInfinityMode, now);
        Preferences.SetInt(PlainKeys.CountInfinityMode, 5);
        Preferences.SetString(PlainKeys.DateInfinity, ".");
        Preferences.SetString("tempDataString", "temp");

        // GetData clamps the selections and the campaign position to 1 or more, so they start at
        // 1, not 0.
        string[] ones =
        [
            PlainKeys.EscortSelect, PlainKeys.FighterSelect, PlainKeys.CurrentConstellation, PlainKeys.CurrentStage,
            PlainKeys.OptionSound, PlainKeys.OptionAmbientMusic, PlainKeys.OptionBloomLight, PlainKeys.OptionVibration, "tutorialUseBomb",
        ];
        string[] zeros =
        [
            PlainKeys.PlayTimeInfinity, PlainKeys.ConstellationNoForCashMob, PlainKeys.StageNoForCashMob,
            PlainKeys.AdRespawn, PlainKeys.TutorialNo, "tempDataInt",
        ];
        foreach (string key in ones) Preferences.SetInt(key, 1);
        foreach (string key in zeros) Preferences.SetInt(key, 0);
        foreach (var entry in EncryptedEntries(now)) Vault.Set(entry.Key, entry.FirstValue);
    }

    /// <summary>A damaged entry alone goes back to its first-run value, once a copy of the save has been set aside.</summary>
    private void RepairDamagedEntries()
    {
        // An absent entry reads as null and does not count as damaged. The list is completed here
        // because the resets below change what the query would find.
        var damaged = EncryptedEntries(Formats.PackTime(Time.Now))
            .Where(entry => !Vault.TryGet(entry.Key, out string? value) || (value is not null && !entry.IsSound(value)))
            .ToList();
        // Comes before the resets, or the copy would hold first values in place of the damaged
        // ones.
        if (damaged.Count > 0) Preferences.SetCopyAside();
        foreach (var entry in damaged)
        {
            Log.Info($"The saved entry {entry.Key} was unreadable and has been reset.");
            Vault.Set(entry.Key, entry.FirstValue);
        }
    }

    /// <summary>
    /// The number type sets the range that a saved value must fit: "-5" deciphers but is no uint,
    /// so scoreSum would go back to 0. An entry left out of this table is neither seeded nor
    /// repaired.
    /// </summary>
    private IEnumerable<Entry> EncryptedEntries(string now) =>
    [
        Entry.Of<uint>(VaultKeys.ScoreSum, 0),
        Entry.Of(VaultKeys.StarSum, 0),
        Entry.Of(VaultKeys.CashSum, 0),
        Entry.Of(VaultKeys.GemSum, amountGemStart),
        Entry.Of(VaultKeys.FStoneSum, amountFStoneStart),
        Entry.Of(VaultKeys.EStoneSum, amountEStoneStart),
        .. FirstFighters.Select((first, i) => new Entry(VaultKeys.Fighter(i + 1), first, text => IsShip(text, topLevel: 5))),
        .. FirstEscorts.Select((first, i) => new Entry(VaultKeys.Escort(i + 1), first, text => IsShip(text, amountEscortByLevel.Length - 1))),
        Entry.Of<uint>(VaultKeys.HighScoreInfinity, 0),
        Entry.Of<uint>(VaultKeys.RemoveEnemies, 0),
        Entry.Of<short>(VaultKeys.ReinforceFighter, 0),
        Entry.Of<short>(VaultKeys.ReinforceEscort, 0),
        .. Enumerable.Range(0, VaultKeys.TieredRewardCount).Select(i => Entry.Text(VaultKeys.TieredReward(i), $"ra&{i}&0&1")),
        .. Enumerable.Range(0, VaultKeys.RepeatRewardCount).Select(i => Entry.Text(VaultKeys.RepeatReward(i), $"rr&{i}&0&0")),
        .. Enumerable.Range(0, VaultKeys.PerfectRewardCount).Select(i => Entry.Of(VaultKeys.PerfectReward(i), 0)),
        Entry.Text(VaultKeys.ConnectTime, now),
        Entry.Of(VaultKeys.ConnectDay, 1),
        Entry.Text(VaultKeys.DateRandomReward, now),
        Entry.Text(VaultKeys.TimeMeteorReward, now),
        Entry.Text("timeMeteorRewardWithAd", now),
        Entry.Of<short>(VaultKeys.StatusForCashMob, ProjectData.intervalCashMob),
        Entry.Of(VaultKeys.ExtraLife, 0),
        Entry.Of(VaultKeys.PowerUpHalf, 0),
        Entry.Of<short>(VaultKeys.NoAds, 0),
        Entry.Text("tempDataSecurityString", "temp"),
    ];

    /// <summary>
    /// Needs two or more fields and ignores the rest. With a top level of 5, "5&amp;3" passes,
    /// while "6&amp;3" and "5" fail. Negative levels pass, since Locked is -2 and Unlocked is -1.
    /// </summary>
    private static bool IsShip(string text, int topLevel) =>
        text.Split('&') is [var first, var second, ..]
        && short.TryParse(first, CultureInfo.InvariantCulture, out short level) && level <= topLevel
        && short.TryParse(second, CultureInfo.InvariantCulture, out _);

    private sealed record Entry(string Key, string FirstValue, Func<string, bool> IsSound)
    {
        /// <summary>
        /// Only a failure to decipher resets such an entry, as its content is not tested.
        /// </summary>
        public static Entry Text(string key, string first) => new(key, first, _ => true);

        public static Entry Of<T>(string key, T first) where T : INumber<T> =>
            new(key, first.ToString(null, CultureInfo.InvariantCulture), text => T.TryParse(text, CultureInfo.InvariantCulture, out _));
    }
}
