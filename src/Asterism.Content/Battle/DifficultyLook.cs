namespace Asterism.Content;

/// <summary>How a difficulty is shown: its name, its colour and one to three rising bars.</summary>
public static class DifficultyLook
{
    public static string Name(Difficulty level) => level switch { Difficulty.Easy => "EASY", Difficulty.Normal => "NORMAL", _ => "EXPERT" };

    public static Colour Colour(Difficulty level) =>
        level switch { Difficulty.Easy => Palette.Green, Difficulty.Normal => Palette.Cyan, _ => Palette.Coral };

    public static SceneObject Pips(Difficulty level, float height) => new SceneObject("Pips").Holding(DifficultyRules.All.Select((step, i) =>
    {
        float tall = height * (0.4f + 0.3f * i);
        return Ui.Image("Pip", Surfaces.Solid, height * 0.26f, tall, step.Level <= level ? Colour(level) : Palette.Dim)
            .At((i - 1) * height * 0.4f, (tall - height) / 2);
    }));
}
