/*
 * Builds a tool scene with a title, an output panel and one button. Pressing the button calls
 * MakeStageData on the ToolStageCreator, which holds the limits, the group names and the weighted
 * cast, and has the output's label as its log. The output is made before the creator, and the
 * creator before the tree, because each needs the one before it.
 */
namespace Asterism.Content;

/// <summary>The stage-script generator's scene. The workshop opens it; the game never does.</summary>
public static class GeneratorScene
{
    private const float ListHeight = 1520;

    /// <summary>
    /// Each name is looked up through Bestiary.Named when the scene is built, so it must be one
    /// that the bestiary knows.
    /// </summary>
    private static readonly (string Species, int Weight)[] Cast =
        [("Wasp", 8), ("Gnat", 6), ("Manta", 5), ("Stinger", 4), ("Mine", 3), ("Shuriken", 3), ("Sentry", 2), ("Meteor", 3)];

    public static IEnumerable<SceneObject> Build()
    {
        // Anchored by its top left corner at 760 within a panel that reaches 790, so the text
        // starts 30 below the panel's edge and grows downwards.
        var output = Ui.Value("Script", "", 28, room: 960, Pivot.TopLeft).At(-480, ListHeight / 2).With(new ToolStageChecker());
        var creator = new ToolStageCreator
        {
            playTime = 70,
            intervalMin = 1.2f,
            intervalMax = 3,
            createRangeX = 17,
            enemyTypeName = [.. Enum.GetValues<GroupType>().Except([GroupType.Item]).Select(type => type.TableName)],
            enemy = [.. Cast.Select(each => Entry(each.Species, each.Weight))],
            log = output.Get<Label>(),
        };
        return
        [
            Ui.Root().With(creator).Holding(
                Ui.Value("Title", "STAGE GENERATOR", 56, room: 900).At(0, Ui.Top - 50),
                Ui.Panel("Output", Ui.Right - Ui.Left, ListHeight + 60).At(0, 30).Holding(output),
                Ui.BlankButton("ButtonMake", 600, 130, ButtonStyle.Amber, creator.Call(nameof(ToolStageCreator.MakeStageData)))
                    .At(0, Ui.Bottom + 70)
                    .Holding(Ui.Value("Label", "MAKE A STAGE", 46, room: 540, colour: Palette.OnAmber))),
        ];
    }

    /// <summary>
    /// Turns a species name into the numeric type and variant that the tool works with; the third
    /// value of the lookup is not needed.
    /// </summary>
    private static ToolStageMaker Entry(string species, int weight)
    {
        var (type, variant, _) = Bestiary.Named(species);
        return new ToolStageMaker((int)type, variant, weight);
    }
}
