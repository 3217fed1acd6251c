/*
 * Turns the local save into one text for the cloud and back again. Write emits the sections in a
 * fixed order, and the section constants hold their indexes after a split on "|", so the two must
 * change together. Read is the way to get an instance: it tests the length, then lets FirstFault
 * check the contents, and builds the object only if nothing failed. Restore relies on those
 * checks, parses without its own, and updates both the game state and the saved entries. Give Read
 * and Restore the same constellation table, since the stage keys come from it.
 */
using System.Globalization;
using System.Text;
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

/// <summary>
/// The part of the save that is kept in the cloud: one text of sections, each followed by "|", with the parts of a
/// section joined by "&amp;". A record is checked whole before any of it reaches the save.
/// </summary>
public sealed class CloudRecord
{
    /// <summary>Room for this many fighters and as many escorts.</summary>
    public const int ShipSlots = 30;

    /// <summary>
    /// Each index follows from the sizes before it: 10 + 30 fighter slots = 40, 41 + 30 escort
    /// slots = 71, and 71 + 17 progress entries = 88. Changing ShipSlots or the length of
    /// ProgressKeys moves every later section, and records already stored would no longer line up.
    /// </summary>
    private const int Options = 0, Tutorial = 1, Totals = 3, Infinity = 6, FighterChoice = 9, FirstFighter = 10;
    private const int EscortChoice = 40, FirstEscort = 41, FirstProgress = 71, PerfectFlags = 88;
    private const int Constellation = 95, Stage = 96, FirstStage = 100;
    /// <summary>
    /// Unused fills positions that carry no value, and also stands in for a perfect reward flag
    /// that has not been saved. EmptySlot is the level written for a slot beyond the roster.
    /// </summary>
    private const string Unused = "0", EmptySlot = "-2";

    /// <summary>The encrypted entries that sections 71 to 87 carry, in their order.</summary>
    private static readonly string[] ProgressKeys =
    [
        "ra0", "ra1", "ra2", "ra3", VaultKeys.ReinforceFighter, "ra4", VaultKeys.ReinforceEscort, "ra5", VaultKeys.RemoveEnemies,
        "ra6", "ra7", "rr0", "rr1", "rr2", "rr3", "rr4", "rr5",
    ];

    /// <summary>
    /// Keeps number parsing independent of the device's language settings.
    /// </summary>
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly string[] sections;
    /// <summary>
    /// How many stage records follow the fixed sections, not counting the empty piece after the
    /// final "|".
    /// </summary>
    private readonly int stageSections;

    private CloudRecord(string[] sections, int stageSections) => (this.sections, this.stageSections) = (sections, stageSections);

    /// <summary>The record of the local save, with the stage records of a constellation table of so many stages each.</summary>
    public static string Write(IReadOnlyList<int> stagesPerConstellation)
    {
        var text = new StringBuilder();
        // Each call closes exactly one section, so the number and order of the calls below fix the
        // indexes.
        void Add(params IEnumerable<object?> parts) => text.Append(Formats.Join(parts)).Append('|');

        Add(optionSound, optionAmbientMusic, optionBloomLight, optionVibration, optionLanguage);
        Add(tutorialNo);
        // A placeholder that keeps the totals at index 3.
        Add(Unused);
        Add(scoreSum, starSum, cashSum, gemSum, fStoneSum, eStoneSum, noAds);
        Add(Unused);
        Add(Unused);
        Add(highScoreInfinity, playTimeInfinity, dateInfinity);
        Add(Unused);
        Add(Unused);
        Add(fighterSelect);
        // One section per slot, whatever the roster's size: with 5 fighters, slots 6 to 30 are
        // written as "-2&0".
        for (int i = 0; i < ShipSlots; i++) Add(i < fighterLevel.Length ? Formats.Join(fighterLevel[i], fighterDefensive[i]) : $"{EmptySlot}&0");
        Add(escortSelect);
        // The padding carries 1 here and 0 for the fighters, because FirstFault demands a second
        // value of at least 1 from an escort.
        for (int i = 0; i < ShipSlots; i++) Add(i < escortLevel.Length ? Formats.Join(escortLevel[i], escortBulletPower[i]) : $"{EmptySlot}&1");
        // A missing entry is written as an empty section, which the check accepts and Restore
        // skips.
        foreach (string key in ProgressKeys) Add(Vault.Get(key) ?? "");
        // The flags are passed as a sequence, so together they make a single section with one part
        // per constellation.
        Add(Enumerable.Range(0, VaultKeys.PerfectRewardCount).Select(c => Vault.Get(VaultKeys.PerfectReward(c)) ?? Unused));
        // Fills sections 89 to 94, so that the current constellation lands on 95.
        for (int i = PerfectFlags + 1; i < Constellation; i++) Add(Unused);
        Add(currentConstellation);
        Add(currentStage);
        for (int i = Stage + 1; i < FirstStage; i++) Add(Unused);
        // Only stages that have a saved record are written, each as its key, "%" and the record,
        // so this tail varies in length.
        foreach (string key in StageKeys(stagesPerConstellation).Where(Preferences.Has)) text.Append(key).Append('%').Append(Preferences.GetString(key)).Append('|');
        return text.ToString();
    }

    /// <summary>Null, with the reason, unless the text is a whole record that fits this game's rosters and constellations.</summary>
    public static CloudRecord? Read(string text, IReadOnlyList<int> stagesPerConstellation, out string failure)
    {
        // The closing "|" leaves an empty last piece, so a record with no stages splits into 101
        // pieces. A text cut off inside a section ends in something else and is refused. The
        // length test has to come first, because FirstFault indexes the fixed sections directly.
        string[] sections = text.Split('|');
        failure = sections.Length <= FirstStage || sections[^1] != "" ? $"a record of {sections.Length - 1} sections"
            : FirstFault(sections, stagesPerConstellation) ?? "";
        // Takes off the empty last piece and the 100 fixed sections: 103 pieces mean 2 stage
        // records.
        return failure == "" ? new CloudRecord(sections, sections.Length - 1 - FirstStage) : null;
    }

    /// <summary>Puts the record's values into the game state and the save. Stage records that it lacks are deleted.</summary>
    public void Restore(IReadOnlyList<int> stagesPerConstellation)
    {
        // From here on, values are parsed and indexed without tests, since an instance exists only
        // after FirstFault found nothing.
        string[] options = Parts(Options);
        (optionSound, optionAmbientMusic, optionBloomLight, optionVibration) =
            (Formats.ParseInt(options[0]), Formats.ParseInt(options[1]), Formats.ParseInt(options[2]), Formats.ParseInt(options[3]));
        (optionLanguage, systemLanguageNo) = (options[4], Languages.NumberOf(options[4]));
        Preferences.SetInt(PlainKeys.OptionSound, optionSound);
        Preferences.SetInt(PlainKeys.OptionAmbientMusic, optionAmbientMusic);
        Preferences.SetInt(PlainKeys.OptionBloomLight, optionBloomLight);
        Preferences.SetInt(PlainKeys.OptionVibration, optionVibration);
        Preferences.SetString(PlainKeys.SystemLanguage, optionLanguage);
        Preferences.SetInt(PlainKeys.TutorialNo, tutorialNo = Formats.ParseInt(sections[Tutorial]));

        string[] totals = Parts(Totals);
        (scoreSum, starSum, cashSum, gemSum) = (uint.Parse(totals[0], Invariant), Formats.ParseInt(totals[1]), Formats.ParseInt(totals[2]), Formats.ParseInt(totals[3]));
        (fStoneSum, eStoneSum, noAds) = (Formats.ParseInt(totals[4]), Formats.ParseInt(totals[5]), Formats.ParseInt(totals[6]));
        // The order must match the totals section in Write, because the loop below pairs keys and
        // parts by position.
        string[] totalKeys = [VaultKeys.ScoreSum, VaultKeys.StarSum, VaultKeys.CashSum, VaultKeys.GemSum, VaultKeys.FStoneSum, VaultKeys.EStoneSum, VaultKeys.NoAds];
        for (int i = 0; i < totalKeys.Length; i++) Vault.Set(totalKeys[i], totals[i]);

        string[] infinity = Parts(Infinity);
        (highScoreInfinity, playTimeInfinity, dateInfinity) = (uint.Parse(infinity[0], Invariant), Formats.ParseInt(infinity[1]), infinity[2]);
        Vault.Set(VaultKeys.HighScoreInfinity, infinity[0]);
        Preferences.SetInt(PlainKeys.PlayTimeInfinity, playTimeInfinity);
        Preferences.SetString(PlainKeys.DateInfinity, dateInfinity);

        Preferences.SetInt(PlainKeys.FighterSelect, fighterSelect = Formats.ParseInt(sections[FighterChoice]));
        RestoreShips(FirstFighter, fighterLevel, fighterDefensive, Vault.SaveFighter);
        Preferences.SetInt(PlainKeys.EscortSelect, escortSelect = Formats.ParseInt(sections[EscortChoice]));
        RestoreShips(FirstEscort, escortLevel, escortBulletPower, Vault.SaveEscort);

        for (int i = 0; i < ProgressKeys.Length; i++)
        {
            // An empty section leaves the local entry as it was instead of clearing it.
            if (sections[FirstProgress + i] != "") Vault.Set(ProgressKeys[i], sections[FirstProgress + i]);
        }

        // The counters that the next play or upgrade adds to, and saves.
        reinforceFighter = Vault.GetInt(VaultKeys.ReinforceFighter);
        // Read back from the save, not from the section, so that an entry skipped above still
        // yields its local value.
        reinforceEscort = Vault.GetInt(VaultKeys.ReinforceEscort);
        removeEnemies = Vault.GetUnsigned(VaultKeys.RemoveEnemies);

        string[] flags = Parts(PerfectFlags);
        for (int c = 0; c < flags.Length; c++) Vault.Set(VaultKeys.PerfectReward(c), flags[c]);

        Preferences.SetInt(PlainKeys.CurrentConstellation, currentConstellation = Formats.ParseInt(sections[Constellation]));
        Preferences.SetInt(PlainKeys.CurrentStage, currentStage = Formats.ParseInt(sections[Stage]));

        // The deletion must come before the loop below, or it would remove the records just
        // restored.
        foreach (string key in StageKeys(stagesPerConstellation)) Preferences.Delete(key);
        for (int i = 0; i < stageSections; i++)
        {
            string[] stage = sections[FirstStage + i].Split('%');
            Preferences.SetString(stage[0], stage[1]);
        }
    }

    /// <summary>Every stage's record key, constellation by constellation.</summary>
    private static IEnumerable<string> StageKeys(IReadOnlyList<int> stagesPerConstellation) =>
        stagesPerConstellation.SelectMany((stages, c) => Enumerable.Range(1, stages).Select(s => PlainKeys.Stage(c + 1, s)));

    /// <summary>
    /// Tests the sections and describes the first that does not fit, or returns null when all the
    /// checks pass. "First" means first in the table below, which is not in index order: a bad
    /// escort choice, section 40, is reported before a bad fighter slot, section 10. The caller
    /// must already have made sure that the fixed sections exist.
    /// </summary>
    private static string? FirstFault(string[] sections, IReadOnlyList<int> stagesPerConstellation)
    {
        string[] Parts(int section) => sections[section].Split('&');
        // Parsing as long lets one test cover both int and uint limits: "4294967296" parses and
        // then fails the range, while a text that is not a whole number fails the parse. Neither
        // throws.
        bool Within(string text, long least, long most) => long.TryParse(text, NumberStyles.AllowLeadingSign, Invariant, out long n) && n >= least && n <= most;
        bool Switch(string text) => text is "0" or "1";
        bool Count(string text) => Within(text, 0, int.MaxValue);
        bool Small(string text) => Within(text, short.MinValue, short.MaxValue);
        bool Unsigned(string text) => Within(text, 0, uint.MaxValue);

        // Needs exactly two parts. The lower bound of the second differs: 0 for fighters, 1 for
        // escorts.
        bool Ship(string text, int least) =>
            text.Split('&') is [var level, var second] && Within(level, Ownership.Locked, short.MaxValue) && Within(second, least, short.MaxValue);

        // An entry may be empty. Otherwise a tiered or repeat entry must name its own key:
        // "ra&3&2&4" fits "ra3", because "ra" + "3" equals the key. Its last part starts at 1 for
        // tiers, whose level counts from 1, and at 0 for repeat units.
        bool Progress(int index, string text) => text == "" || ProgressKeys[index] switch
        {
            VaultKeys.ReinforceFighter or VaultKeys.ReinforceEscort => Within(text, 0, short.MaxValue),
            VaultKeys.RemoveEnemies => Unsigned(text),
            var key => text.Split('&') is [var prefix, var list, var first, var second]
                && prefix + list == key && Within(first, 0, short.MaxValue)
                && (key.StartsWith("ra", StringComparison.Ordinal) ? Within(second, 1, short.MaxValue) : Count(second)),
        };

        // One constellation past the table is a finished campaign, which stands on its stage 1.
        int lastConstellation = stagesPerConstellation.Count + 1;
        // A constellation outside the table gets 1 stage, which also keeps the index in range.
        // With 8 constellations, "9" on stage 1 fits, but "9" on stage 2 does not.
        int StagesOf(string constellation) =>
            Within(constellation, 1, stagesPerConstellation.Count) ? stagesPerConstellation[Formats.ParseInt(constellation) - 1] : 1;
        // stageKeys holds the keys that may appear, and restored collects those already seen. Add
        // returns false for a repeat, so a stage listed twice is a fault. As the check changes
        // this set, each stage must be tested just once, which building the array does.
        HashSet<string> stageKeys = [.. StageKeys(stagesPerConstellation)], restored = [];
        (int Section, bool Fits)[] checks =
        [
            (Options, Parts(Options) is [var sound, var music, var bloom, var vibration, var language]
                && Switch(sound) && Switch(music) && Switch(bloom) && Switch(vibration) && Languages.Names.Contains(language)),
            (Tutorial, Small(sections[Tutorial])),
            (Totals, Parts(Totals) is [var score, .. var sums, var noAdverts] && sums.Length == 5
                && Unsigned(score) && sums.All(Count) && Switch(noAdverts)),
            (Infinity, Parts(Infinity) is [var high, var time, _] && Unsigned(high) && Count(time)),
            (FighterChoice, Within(sections[FighterChoice], 1, Math.Min(fighterLevel.Length, ShipSlots))),
            (EscortChoice, Within(sections[EscortChoice], 1, Math.Min(escortLevel.Length, ShipSlots))),
            .. Enumerable.Range(0, ShipSlots).Select(i => (FirstFighter + i, Ship(sections[FirstFighter + i], least: 0))),
            .. Enumerable.Range(0, ShipSlots).Select(i => (FirstEscort + i, Ship(sections[FirstEscort + i], least: 1))),
            .. ProgressKeys.Select((_, i) => (FirstProgress + i, Progress(i, sections[FirstProgress + i]))),
            (PerfectFlags, Parts(PerfectFlags) is var flags && flags.Length == VaultKeys.PerfectRewardCount && flags.All(Switch)),
            (Constellation, Within(sections[Constellation], 1, lastConstellation)),
            (Stage, Within(sections[Stage], 1, StagesOf(sections[Constellation]))),
            .. sections[FirstStage..^1].Select((stage, i) => (FirstStage + i,
                stage.Split('%') is [var key, var record] && stageKeys.Contains(key) && restored.Add(key) && StageRecord.Parse(record) is not null)),
        ];
        // Quotes the offending section, so the caller's log shows what was refused.
        return checks.Where(check => !check.Fits).Select(check => $"section {check.Section}: \"{sections[check.Section]}\"").FirstOrDefault();
    }


    private string[] Parts(int section) => sections[section].Split('&');

    /// <summary>Slots beyond the local roster are left out.</summary>
    private void RestoreShips(int first, int[] levels, int[] seconds, Action<int> save)
    {
        // Stops at the shorter of the roster and the slots, so neither the arrays nor the fixed
        // sections are overrun.
        for (int i = 0; i < Math.Min(levels.Length, ShipSlots); i++)
        {
            string[] parts = Parts(first + i);
            (levels[i], seconds[i]) = (Formats.ParseInt(parts[0]), Formats.ParseInt(parts[1]));
            // The callback receives only the ship's number, counted from 1, so both arrays must
            // hold the new values before it is called.
            save(i + 1);
        }
    }
}
