namespace Asterism.Game;

/// <summary>The pace of a difficulty, and how it is shown.</summary>
/// <param name="Mark">The name of its mark in the display and on the clear screen.</param>
/// <param name="StartButton">The name of its button in the restart popup.</param>
/// <param name="BonusPrefix">Opens the text of the score multiplier.</param>
public sealed record DifficultyRules(Difficulty Level, float TimeScale, string Mark, string StartButton, string BonusPrefix)
{
    public static IReadOnlyList<DifficultyRules> All { get; } =
    [
        new(Difficulty.Easy, 0.95f, "diffEasy", "ButtonStartEasy", "[00A727FF]x "),
        new(Difficulty.Normal, 1, "diffNormal", "ButtonStartNormal", "[002BFFFF]x "),
        new(Difficulty.Expert, 1.05f, "diffExpert", "ButtonStartExpert", "[F0372CFF]x "),
    ];

    public static DifficultyRules? Of(Difficulty level) => All.FirstOrDefault(rules => rules.Level == level);

    public static IEnumerable<DifficultyRules> Besides(Difficulty level) => All.Where(rules => rules.Level != level);
}
