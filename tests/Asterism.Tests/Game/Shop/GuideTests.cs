/*
 * Follows the guide that points a new player to the shop's buttons. The saved tutorial step
 * decides with the stage whether it appears, and PointedAt tells which buttons it points to now.
 * Tests start from VisitAsNewPlayer and press on from there.
 */
namespace Asterism.Tests;

public sealed class GuideTests : ShopTest
{
    private static int SavedStep => Preferences.GetInt(PlainKeys.TutorialNo);

    /// <summary>
    /// Goes from each visible hint up to its GuideHint and names the target with its parent,
    /// because several buttons share a name such as ButtonMore.
    /// </summary>
    private string[] PointedAt =>
        [.. Game.FindAll("Hint").Select(hint => hint.FindAbove<GuideHint>()!.target.Owner).Select(b => $"{b.Parent!.Name}/{b.Name}")];

    [Fact]
    public void ANewPlayerIsLedThroughAnEscortUpgradeOnce()
    {
        VisitAsNewPlayer(stage: 2, step: 4);
        // The step moves on as soon as the guide appears, not when it is finished.
        Assert.Equal(5, SavedStep);
        string[] route = ["ButtonGroup/Button_LevelUp", "Support/ButtonMore", "Power/ButtonMore", "PopupLevelUpEscort/ButtonConfirm"];
        foreach (string button in route)
        {
            Assert.Equal([button], PointedAt);
            Shop.Press(button);
        }
        Assert.Equal("2&2", Saved(Fleet.Escorts, 1));
        Assert.Empty(PointedAt);

        Game.Enter(SceneNames.Shop).Wait(seconds: 1);
        Shop.Press("Button_LevelUp", "Support/ButtonMore");
        Assert.Empty(PointedAt);
    }

    [Theory]
    [InlineData(3, 4, 1000, false, 4)]
    [InlineData(2, 0, 1000, false, 0)]
    [InlineData(2, 4, 200, false, 5)]
    [InlineData(4, 5, 0, true, 6)]
    public void AGuideShowsOnlyAtItsStageAndStepAndWhenItCanBeFollowed(int stage, int step, int gems, bool shows, int stepAfter)
    {
        // At stage 2 with 200 gems the upgrade cannot be followed: no guide shows, yet the step is
        // used up and goes from 4 to 5. A wrong stage or step leaves it alone.
        VisitAsNewPlayer(stage, step, gems);
        Assert.Equal((shows, stepAfter), (PointedAt.Length > 0, SavedStep));
    }

    [Fact]
    public void TheBackKeyDismissesAGuideWithoutLeaving()
    {
        VisitAsNewPlayer(stage: 2, step: 4).Game.Back().Wait(seconds: 1);
        Assert.Equal((SceneNames.Shop, 0), (Game.SceneName, PointedAt.Length));
    }

    [Fact]
    public void APageThatWasStillComingDoesNotOutliveTheGuide()
    {
        // Tapped without the usual pause, so the guide's next page is still on its way when the
        // upgrade is confirmed.
        VisitAsNewPlayer(stage: 2, step: 4).Press("Button_LevelUp", "Support/ButtonMore").Game.Tap("Power/ButtonMore");
        Assert.False(Shop.Press("ButtonConfirm").Game.Shows("Page"));
    }

    private Shopper VisitAsNewPlayer(int stage, int step, int gems = 1000) => Visit(
        Saves.At(1, stage).WithFunds(cash: 0, gems, stones: 100).With(() => Preferences.SetInt(PlainKeys.TutorialNo, step)),
        RunMode.NextStage);
}
