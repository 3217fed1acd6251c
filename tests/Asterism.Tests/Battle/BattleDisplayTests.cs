/*
 * Checks what a battle shows while it is played: the star gauge, the boss warning, the bomb's
 * charge, and the pause with its countdown. The tests change the running GameManager directly or
 * press the back key through Playtest, and wait where stars, popups or the countdown need time to
 * reach the state that is checked.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Tests;

public class BattleDisplayTests
{
    private static GameManager Battle => GameManager.instanceGameManager;

    /// <summary>
    /// A star counts as shown once it has grown above zero width, so a check needs a wait after the
    /// change.
    /// </summary>
    private static bool[] StarsShown => [.. Battle.statusCurrentStar.Select(star => star.Transform.LocalScale.X > 0)];

    [Fact]
    public void TheGaugeLightsAStarAtEachThresholdAndHoldsAPerfectRatioWhateverComesAfter()
    {
        using var game = Playtest.InBattle(Saves.At(1, 1)).InPeace().Earn(100, destroyedShare: 0.75f).Wait(seconds: 0.4f);
        Assert.Equal([true, true, false], StarsShown);
        Assert.Equal(0, Battle.statusGift.Transform.LocalScale.X);

        game.Earn(100, destroyedShare: 1).Wait(seconds: 0.4f);
        // Fifty more enemies would pull the ratio below 100, but a perfect one, once reached, must
        // stay.
        Battle.AddEnemySum(50);
        game.Wait(seconds: 0.7f);
        Assert.Equal([true, true, true], StarsShown);
        Assert.Equal(("100.0", 1f), (Battle.uiLabelDestroyEnemy.Text, Battle.statusGift.Transform.LocalScale.X));
    }

    [Fact]
    public void OnlyABossAtTheEndOfItsStageIsAnnounced()
    {
        using var game = Playtest.InBattle(Saves.At(1, 1)).InPeace();
        Battle.PopupAppearBoss();
        Assert.False(Battle.popupAppearBoss.IsOn);

        Battle.sliderProgress.Value = 0.95f;
        Battle.PopupAppearBoss();
        Assert.True(Battle.popupAppearBoss.IsOn);
    }

    /// <summary>
    /// 10,000 points add 0.5 to the charge in a stage and nothing in the bonus stage, though the
    /// score counts in both.
    /// </summary>
    [Theory]
    [InlineData(RunMode.NextStage, 0.5f)]
    [InlineData(RunMode.Bonus, 0)]
    public void PointsChargeTheBombOutsideTheBonusStage(RunMode mode, float charged)
    {
        using var game = Playtest.InBattle(Saves.At(mode == RunMode.Bonus ? 2 : 1, 1), mode).InPeace();
        float before = chargeBomb;
        Battle.GetPoint(10_000);
        Assert.Equal(charged, chargeBomb - before, 3);
        Assert.Equal("10,000", Battle.scoreLabel.Text);
    }

    [Fact]
    public void TheBackKeyHeldDownTogglesThePauseOnlyTwiceASecond()
    {
        // The hold covers many frames but is shorter than half a second, so it toggles once and
        // the pause stays open.
        using var game = Playtest.InBattle(Saves.At(1, 1)).InPeace().Back(heldFor: 0.4f);
        Assert.True(game.Shows("popupPause"));
        Assert.Equal(0, Time.Scale);

        game.Wait(seconds: 1).Back(heldFor: 0.4f).Wait(seconds: 0.5f);
        Assert.False(game.Shows("popupPause"));
        Assert.True(game.Shows("resumeCountDown"));
    }

    [Fact]
    public void TheBackKeyDuringTheCountdownPausesAgainAndACountdownLeftAloneLetsThePlayGoOn()
    {
        using var game = Playtest.InBattle(Saves.At(1, 1)).InPeace().Back(heldFor: 0.1f);
        game.Wait(seconds: 1).Back(heldFor: 0.1f).Wait(seconds: 1);
        Assert.True(game.Shows("resumeCountDown"));

        // Pressed every second through the countdown, the key must not keep starting it over.
        game.Back(heldFor: 0.1f);
        Assert.Equal((true, false, 0f), (game.Shows("popupPause"), game.Shows("resumeCountDown"), Time.Scale));

        // Left alone for five seconds, the countdown runs out and time goes back to full pace.
        game.Wait(seconds: 1).Back(heldFor: 0.1f).Wait(seconds: 5);
        Assert.Equal((false, false, 1f), (game.Shows("popupPause"), game.Shows("resumeCountDown"), Time.Scale));
    }
}
