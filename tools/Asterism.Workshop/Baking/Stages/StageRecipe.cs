namespace Asterism.Workshop;

/// <summary>Every stage script of the campaign but the very first, which is written by hand.</summary>
internal sealed class StageRecipe : IRecipe
{
    private static readonly string[] NoCarriers = ["Phalanx", "Skein", "Moon", "Dynamo"];

    public void Bake(Oven oven)
    {
        for (int chapter = 0; chapter < Campaign.Chapters.Count; chapter++)
        {
            var cast = Casts.OfChapters[chapter];
            int stages = Campaign.Chapters[chapter].Stages;
            var met = new List<string>();
            for (int stage = 1; stage <= stages; stage++)
            {
                int introduced = stage - cast.FirstIntroduction;
                string? newcomer = introduced >= 0 && introduced < cast.Newcomers.Length ? cast.Newcomers[introduced] : null;
                if (chapter > 0 || stage > 1) oven.WriteLines(EnemyTables.ScriptPath(chapter + 1, stage) + ".csv", Compose(chapter, stage, met, newcomer).Lines);
                if (newcomer is not null) met.Add(newcomer);
            }
        }
    }

    /// <param name="met">The constellation's newcomers met in its earlier stages.</param>
    private static StageDraft Compose(int chapter, int stage, List<string> met, string? newcomer)
    {
        var cast = Casts.OfChapters[chapter];
        int stages = Campaign.Chapters[chapter].Stages;
        float progress = chapter / (Campaign.Chapters.Count - 1f), late = (stage - 1f) / (stages - 1);
        // The pressure climbs fastest in the early constellations, where a squad grows quickest.
        float climb = MathF.Pow(progress, 0.4f);
        var draft = new StageDraft(seed: (chapter + 1) * 100 + stage, pressure: Math.Min(1, climb + 0.08f * late));

        var familiar = cast.Regulars.Concat(met).OrderBy(Tier).ToArray();
        var gentle = familiar[..(familiar.Length / 2 + 1)];
        var fierce = familiar[(familiar.Length / 2)..];
        var themes = met.Where(Themed).ToList();
        string star = newcomer is not null && Themed(newcomer) ? newcomer
            : themes.Count > 0 && stage % 2 == 0 ? themes[stage / 2 % themes.Count] : draft.Pick(familiar.Where(Themed).ToArray(), 0.7f);
        bool bossStage = stage == stages;
        bool midBossStage = cast.MidBoss is not null && (stage == stages / 2 + 1 || (chapter >= 8 && stage == stages - 2));
        float tight = 1 - 0.3f * climb;

        // A boss fight takes from half a minute to more than a minute of its own.
        float length = bossStage ? 44 + 8 * progress : 58 + 36 * progress + 6 * late + draft.Between(-3, 4);
        float Until(float share) => length * share;

        string previous = "", before = "";
        string Next(IReadOnlyList<string> pool, float fierceness)
        {
            // Items ride on plain groups, so one comes after any group that cannot carry one. No species comes back
            // before another two have had their turn, or the fiercest would crowd out the rest.
            bool needPlain = !CanCarry(previous);
            string pick = previous;
            for (int tries = 0; tries < 8 && (pick == previous || pick == before || (needPlain && !CanCarry(pick))); tries++)
            {
                pick = draft.Pick(pool, fierceness);
            }
            return Take(pick);
        }
        string Take(string name)
        {
            before = previous;
            return previous = name;
        }

        while (draft.Length < Until(0.16f)) draft.Group(Next(gentle, 0.2f), gap: draft.Between(1.0f, 1.8f) * tight, size: 0.35f);

        if (newcomer is not null)
        {
            // Met alone: the field has time to empty before it, and it has the field to itself for a while.
            draft.Group(newcomer, gap: 2.6f, size: 0.35f);
            previous = newcomer;
            draft.Group(Next(gentle, 0.1f), gap: 2.4f, size: 0.3f);
        }

        // One of the fiercest as the star would stand in every other group, and wall the stage off.
        float starShare = fierce.Contains(star) && newcomer is null ? 0.3f : 0.45f;
        while (draft.Length < Until(0.52f))
        {
            bool starTurn = previous != star && before != star && CanCarry(previous) && draft.Between(0, 1) < starShare;
            draft.Group(starTurn ? Take(star) : Next(familiar, 0.5f), gap: draft.Between(0.6f, 1.4f) * tight, size: 0.5f);
        }

        draft.Gems(gap: 1.6f).Group(Next(gentle, 0f), gap: 1.2f, size: 0.25f).Gems(gap: 0.6f).Gems(gap: 1.4f);

        if (midBossStage)
        {
            draft.Boss(GroupType.MiddleBoss.TableName, MidBossOf(cast, stage, stages), gap: 2, name: "MidBoss");
            previous = "";
            // Only small groups slip in while the fortress holds the squad's fire.
            while (draft.Length < Until(0.8f)) draft.Group(Next(gentle, 0.2f), gap: draft.Between(3.0f, 3.6f), size: 0.1f);
        }

        var peak = fierce.Contains(star) ? fierce : fierce.Append(star).ToArray();
        while (draft.Length < Until(1)) draft.Group(Next(peak, 0.8f), gap: draft.Between(0.2f, 1.0f) * tight, size: draft.Between(0.55f, 1));

        if (bossStage)
        {
            draft.Gems(gap: 2).Group(Next(gentle, 0f), gap: 1.2f, size: 0.3f);
            draft.Boss(GroupType.Boss.TableName, chapter, gap: 3, name: Campaign.Chapters[chapter].Name);
        }
        return draft;
    }

    /// <summary>A rock counts as destroyed unless it hits the squad, so a stage built around rocks would give its stars away.</summary>
    private static bool Themed(string name) => name != "Meteor";

    private static int MidBossOf(Cast cast, int stage, int stages) => (cast.MidBoss!.Value + (stage == stages - 2 ? 1 : 0)) % 4;

    private static bool CanCarry(string name) =>
        name.Length == 0 || (!NoCarriers.Contains(name) && Bestiary.Named(name).Type != GroupType.Unique);

    private static int Tier(string name) => Bestiary.GentleToFierce.ToList().FindIndex(species => species.Name == name);
}
