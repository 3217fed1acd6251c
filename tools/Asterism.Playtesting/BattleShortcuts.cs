namespace Asterism.Playtesting;

/// <summary>Brings a battle to its turning points without fighting for them.</summary>
public static class BattleShortcuts
{
    private static GameManager Battle => GameManager.instanceGameManager;

    extension(Playtest game)
    {
        /// <summary>Calls off the enemies that have not been sent yet, and waits for the intro to be under way.</summary>
        public Playtest InPeace()
        {
            Battle.enemyManager.CancelInvokeEnemyCreate();
            return game.Wait(seconds: 2.1f);
        }

        /// <summary>Counts points, gems and a share of the stage's enemies as won.</summary>
        public Playtest Earn(int points, int gems = 0, float destroyedShare = 0)
        {
            Battle.GetPoint(points);
            Battle.AddAmountGem(gems);
            ProjectData.countGetGem += gems;
            ProjectData.destroiedEnemy = (int)MathF.Ceiling(Battle.enemySum * destroyedShare);
            return game.Wait(seconds: 0.4f);
        }

        /// <summary>Ends the stage as its last group does, and waits for the whole result.</summary>
        public Playtest ClearStage()
        {
            Battle.ReadyGameClear();
            return game.WaitUntil(() => game.Shows("popupGameClear/ButtonHome"), atMost: 15).Wait(seconds: 0.3f);
        }

        /// <summary>Loses every life, and waits for the popup that follows.</summary>
        public Playtest LoseAllLives()
        {
            for (int lives = ProjectData._fighterLife; lives > 0; lives--) Battle.playerControl.HitFighter();
            return game.Wait(seconds: 1.4f);
        }

        /// <summary>Taps a button that starts a rewarded video, and sits through it.</summary>
        public Playtest WatchVideo(string button) =>
            game.Tap(button).WaitUntil(() => Overlay.Current is not null, atMost: 1).WaitUntil(() => Overlay.Current is null);
    }
}
