namespace Asterism.Content;

/// <summary>How a difficulty is shown: its name, its colour and one to three chevrons.</summary>
public static class DifficultyLook
{
    public static string Name(Difficulty level) =>
        level switch { Difficulty.Easy => "EASY", Difficulty.Normal => "NORMAL", _ => "EXPERT" };

    public static Colour Colour(Difficulty level) =>
        level switch { Difficulty.Easy => Palette.Green, Difficulty.Normal => Palette.Cyan, _ => Palette.Coral };

    public static SceneObject Chevrons(Difficulty level) => new SceneObject("Rank").Holding(Enumerable.Range(0, (int)level).Select(i =>
        Ui.Image("Chevron", Icons.Play, 20, 44, Colour(level)).Turned(z: 90).At(0, (i - ((int)level - 1) / 2f) * 15)));
}
