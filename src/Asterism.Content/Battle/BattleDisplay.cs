/*
 * Lays out the battle's fixed display and hands its live parts to the battle. Build makes the tree
 * and calls DestroyGauge on the way, so the labels, bars and star marks that the battle updates
 * are in its fields by the time it returns. PerfectGift is built apart from that tree but placed
 * from the same gauge position.
 */
namespace Asterism.Content;

/// <summary>The display along the top and the right edge: progress, stage, score, pause and the destroy gauge.</summary>
public static class BattleDisplay
{
    private const float TopRow = 892, RowHeight = 64;
    /// <summary>
    /// A percent of destruction is the same distance here as in GameManager, so positions worked
    /// out from GaugeUnitsPerPercent fit the bar.
    /// </summary>
    private const float GaugeHeight = 100 * GameManager.GaugeUnitsPerPercent, StarSize = 44;

    private static readonly Vector3 GaugeTop = new(Ui.Right - 8, 704, 0);

    public static SceneObject Build(GameManager battle, SceneObject gemCounter)
    {
        // The difficulty takes the gem counter's row, and gives it back in the modes that have none.
        var difficultyRow = new Vector3(Ui.Left + 28, 772, 0);
        // The counter's place is relative to the "Gems" holder below, which is offset by
        // difficultyRow - GemPlaceWithoutDifficulty. Here it ends up at 772 - 64 = 708, one row
        // under the difficulty; set to GemPlaceWithoutDifficulty itself, it lands exactly on the
        // difficulty's row at 772.
        battle.countGem = gemCounter.At(GameManager.GemPlaceWithoutDifficulty - new Vector3(0, RowHeight, 0));
        var display = Ui.Group("TopDisplay").Holding(
            Ui.Image("Shadow", Surfaces.Fade, Ui.Cover, 200, Palette.DeepNavy.WithAlpha(0.6f)).At(0, Ui.Height / 2 - 100),
            Ui.Bar("Progress", Ui.Width, 18, Palette.Cyan).At(0, Ui.Height / 2 - 9).As(out var progress),
            Ui.Value("StageName", "", 32, room: 290, Pivot.Left, Palette.Hull).Shadowed()
                .At(Ui.Left + 4, TopRow + 4).As(out var stage),
            Ui.Value("Score", "0", 64, room: 400).Shadowed().At(0, TopRow - 4).As(out var score),
            Ui.IconButton("ButtonPause", Icons.Pause, 96, ButtonStyle.Quiet, battle.Call(nameof(GameManager.PauseToggle)))
                .At(Ui.Right - 48, TopRow - 16),
            Ui.Group("Difficulty").At(difficultyRow).Holding(DifficultyRules.All.Select(DifficultyMark)).As(out battle.diffDispGroup),
            new SceneObject("Gems").At(difficultyRow - GameManager.GemPlaceWithoutDifficulty).Holding(gemCounter),
            DestroyGauge(battle));
        battle.sliderProgress = progress.Get<ProgressBar>();
        (battle.lbStageName, battle.scoreLabel) = (stage.Get<Label>(), score.Get<Label>());
        return display;
    }

    /// <summary>Appears over a full gauge, and outstays the display to fly to the clear screen.</summary>
    public static SceneObject PerfectGift(GameManager battle)
    {
        var place = GaugeTop + new Vector3(-16, 48, 0);
        // Scaled to 0, the gift cannot be seen until something enlarges it. Its depth is one above
        // the popups, so it stays in front of the clear screen it flies to.
        battle.statusGift = Ui.Icon(Icons.Gift, 64).Named("Gift").At(place).AtDepth(Ui.PopupDepth + 1).Scaled(0);
        // The tween starts disabled and must be enabled to begin the flight. It leaves from the
        // gift's own place, so there is no jump, and its end calls DisplayGetRewardGift.
        return battle.statusGift.Holding(MarkEffect(64)).With(new PositionTween
        {
            From = place,
            To = ClearPopup.PerfectRewardPlace,
            Duration = 0.7f,
            Ease = Ease.InOut,
            Enabled = false,
            Finished = [battle.Call(nameof(GameManager.DisplayGetRewardGift))],
        });
    }

    /// <summary>
    /// Marks start switched off, in the order of DifficultyRules.All, so the one for the current
    /// level has to be switched on.
    /// </summary>
    private static SceneObject DifficultyMark(DifficultyRules rules) => Ui.Group(rules.Mark).FadesIn().SwitchedOff().Holding(
        DifficultyLook.Chevrons(rules.Level),
        Ui.Text(DifficultyLook.Name(rules.Level), 26, room: 200, Pivot.Left, DifficultyLook.Colour(rules.Level)).Shadowed().At(36, 0));

    private static SceneObject DestroyGauge(GameManager battle)
    {
        var stars = Enumerable.Range(0, StageResult.MostStars);
        // The icons are built into the battle's collections first and then spread into the gauge,
        // so the battle holds the very objects on display. Socket and star with the same index
        // belong together.
        battle.statusCurrentStarBg = [.. stars.Select(_ => Ui.Icon(Icons.StarSocket, StarSize))];
        battle.statusCurrentStar = [.. stars.Select(_ => Ui.Icon(Icons.Star, StarSize).Holding(MarkEffect(StarSize)))];

        // With its pivot at the top the bar hangs down from GaugeTop and fills from its lower end.
        // The ratio therefore sits at -GaugeHeight - 30, just below the bar.
        var gauge = Ui.Bar("DestroyGauge", 20, GaugeHeight, Palette.Gold, FillDirection.Upward).At(GaugeTop)
            .Tune<ProgressBar>(bar => (bar.Pivot, bar.Gradient) = (Pivot.Top, new Colour(1, 0.58f, 0.7f)))
            .Holding(
            [
                .. battle.statusCurrentStarBg,
                .. battle.statusCurrentStar,
                Ui.Value("Ratio", "0.0", 28, room: 110, Pivot.Right, Palette.Gold).Shadowed()
                    .At(12, -GaugeHeight - 30).As(out var ratio),
            ]);
        (battle.uiSliderDestroyEnemy, battle.uiLabelDestroyEnemy) = (gauge.Get<ProgressBar>(), ratio.Get<Label>());
        return gauge;
    }

    /// <summary>
    /// Gives stars and gift a child of the same name, "effect", switched off until the mark is to
    /// sparkle.
    /// </summary>
    private static SceneObject MarkEffect(float size) => ResultParts.Sparkle("effect", size, Palette.Gold).SwitchedOff();
}
