using static Asterism.Game.ProjectData;

namespace Asterism.Tests;

public sealed class InGameTutorialTests
{
    [Fact]
    public void ANewPlayerFliesThroughTheLessonsByTouchAndThenClearsTheFirstStage()
    {
        using var game = Playtest.InBattle(Saves.New);
        var pilot = new Autopilot(game);
        pilot.PlayTutorial();

        Assert.Equal(TutorialManagerInGame.PastTutorialStep, Preferences.GetInt(PlainKeys.TutorialNo));
        game.Wait(1);
        Assert.Empty(Scenes.All<TutorialManagerInGame>());
        Assert.Equal((1, 1), (selectConstellation, selectStage));
        Assert.True(pilot.Play());
    }
}
