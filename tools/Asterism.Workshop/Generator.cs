using Asterism.Desktop;

namespace Asterism.Workshop;

/// <summary>
/// Opens the stage-script generator in a window, and prints each script that it makes so that it can be copied. What
/// the generator notes on the way, and any failure, goes to the error stream; a draft that failed prints no script.
/// </summary>
internal sealed class Generator(ToolStageCreator creator, RecordedLog log) : Component
{
    private int linesTold, errorsTold;

    public static int Open()
    {
        using var window = new Window();
        var game = new Playtest(seed: Random.Shared.Next()).Launch(Saves.New).Enter(GeneratorScene.Build);
        var creator = Scenes.All<ToolStageCreator>().Single();
        var button = creator.Owner.AllBelow<Button>().Single();
        button.Clicked = [.. button.Clicked, creator.Owner.Add(new Generator(creator, game.Log)).Call(nameof(Print))];
        DesktopGame.Play(window, speaker: null, until: double.MaxValue);
        return 0;
    }

    private void Print()
    {
        bool failed = log.Errors.Count > errorsTold;
        foreach (string line in log.Lines.Skip(linesTold).Concat(log.Errors.Skip(errorsTold))) Console.Error.WriteLine(line);
        (linesTold, errorsTold) = (log.Lines.Count, log.Errors.Count);
        if (!failed) Console.WriteLine(creator.log.Text);
    }
}

internal sealed class GeneratorAlbum : IAlbum
{
    public void Shoot(Gallery gallery)
    {
        using var game = Playtest.With([.. GeneratorScene.Build()]).Tap("ButtonMake");
        gallery.Shot("generator");
    }
}
