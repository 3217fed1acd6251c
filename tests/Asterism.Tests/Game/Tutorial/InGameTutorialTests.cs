/*
 * Plays the tutorial that a new save gets in its first battle, and checks its progress, its
 * practice enemies and its bomb item. The stored TutorialNo decides whether the lessons run: it
 * stays 0 until they are finished, after which the manager goes away and the stage proper is
 * played. An Autopilot does the flying where whole lessons matter; the other tests call the
 * tutorial's objects directly.
 */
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

    [Fact]
    public void ATutorialLeftBeforeItsEndRunsAgainAtTheNextBattle()
    {
        using var game = Playtest.InBattle(Saves.New);
        // Twenty seconds get past the first panel but not to the end, so nothing is stored and the
        // next battle starts at panel 0.
        new Autopilot(game).Fly(seconds: 20);
        Assert.True(game.Get<TutorialManagerInGame>().panelNo > 0);

        Scenes.Load(SceneNames.Battle);
        game.Wait(seconds: 1);

        var tutorial = game.Get<TutorialManagerInGame>();
        Assert.True(tutorial.tutorialPanel[0].IsOn);
        Assert.Equal(0, Preferences.GetInt(PlainKeys.TutorialNo));
    }

    [Fact]
    public void TutorialEnemiesScoreNothingAndChargeTheBombOnce()
    {
        using var game = Playtest.InBattle(Saves.New).Wait(seconds: 1);
        float charge = chargeBomb;
        var enemy = TutorialEnemies.Fighter.Copy(new Vector3(30, 0, 40));
        // A frame passes first so that the new enemy is running before it is hit.
        game.Frame();

        enemy.Send(nameof(EnemyTutorial.ApplyDamageBomb));
        // The second blow lands in the same frame as the bomb, so a kill counted twice would add
        // 0.01 to the charge instead of 0.005.
        enemy.Send(nameof(EnemyTutorial.ApplyDamage), 10_000);
        game.Frame();

        Assert.Equal((0, 0), (destroiedEnemy, GameManager.instanceGameManager.score));
        const float OneKill = 0.005f;
        Assert.Equal(charge + OneKill, chargeBomb, precision: 5);
        Assert.False(enemy.IsActive);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void ABombItemThatGoesUntakenIsReplacedOnlyUntilTheFighterHasTakenOne(int takenBefore, int replacements)
    {
        using var game = Playtest.InBattle(Saves.New).Wait(seconds: 1);
        var tutorial = game.Get<TutorialManagerInGame>();
        tutorial.countGetBomb = takenBefore;
        tutorial.CreateItemBomb();
        game.Frame();

        // Removing the item without a pickup is how it goes untaken; what is counted afterwards
        // can only be a replacement.
        Scenes.All<ItemBombTutorial>().Single().Owner.Remove();
        game.Frame(2);

        Assert.Equal(replacements, Scenes.All<ItemBombTutorial>().Count());
    }
}
