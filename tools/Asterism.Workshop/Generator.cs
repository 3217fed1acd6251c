using Asterism.Desktop;

namespace Asterism.Workshop;

/// <summary>Opens the stage-script generator in a window, and prints each script that it makes so that it can be copied.</summary>
internal sealed class Generator(ToolStageCreator creator) : Component
{
    public static int Open()
    {
        using var window = new Window();
        new Playtest(seed: Random.Shared.Next()).Launch(Saves.New).Enter(GeneratorScene.Build);
        var creator = Scenes.All<ToolStageCreator>().Single();
        var button = creator.Owner.AllBelow<Button>().Single();
        button.Clicked = [.. button.Clicked, creator.Owner.Add(new Generator(creator)).Call(nameof(Print))];
        DesktopGame.Play(window, speaker: null, until: double.MaxValue);
        return 0;
    }

    private void Print() => Console.WriteLine(creator.log.Text);
}

internal sealed class GeneratorAlbum : IAlbum
{
    public void Shoot(Gallery gallery)
    {
        using var game = Playtest.With([.. GeneratorScene.Build()]).Tap("ButtonMake");
        gallery.Shot("generator");
    }
}
