/*
 * Plays one long game through the lobby's rewards, so each picture depends on the steps before it.
 * The save is prepared with counters and scores, and later stages are reached by changing stored
 * values, advancing the game's clock and entering the lobby again. Open and Close are the shared
 * steps for a popup: tap, wait and picture, then back and wait.
 */
namespace Asterism.Workshop;

/// <summary>The lobby's reward lists, daily rewards, gift reel, meteor, infinity mode and cash mob.</summary>
internal sealed class RewardsAlbum : IAlbum
{
    public void Shoot(Gallery gallery)
    {
        var save = Saves.At(constellation: 3, stage: 4, stars: 3).WithFunds(cash: 240, gems: 12_480, stones: 86).With(() =>
        {
            Vault.Set(VaultKeys.RemoveEnemies, 2140);
            Vault.Set(VaultKeys.HighScoreInfinity, 48_350);
            Vault.Set(VaultKeys.RepeatReward(1), "rr&1&2&6");
            Vault.Set(VaultKeys.StatusForCashMob, 0);
            Preferences.SetInt(PlainKeys.ConstellationNoForCashMob, 2);
            Preferences.SetInt(PlainKeys.StageNoForCashMob, 3);
            Preferences.SetInt(PlainKeys.PlayTimeInfinity, 254);
            Preferences.SetString(PlainKeys.DateInfinity, Formats.ShortDate(Time.Now));
        });
        using var game = Playtest.InLobby(gallery.Localised(save)).Wait(seconds: 1);

        void Open(string button, string shot)
        {
            game.Tap(button).Wait(seconds: 1.6f);
            gallery.Shot($"rewards-{shot}");
        }

        void Close() => game.Back().Wait(seconds: 0.6f);

        Open("ButtonInfinity", "infinity");
        Close();
        Open("ButtonGift", "gift-waiting");
        Close();
        Open("ButtonPerfect", "stars-to-win");
        Close();
        Open("ButtonRewards", "list");
        // Drags 1,100 units along the vertical axis of the UI, from -600 to 500, before claiming,
        // and pictures the list only 12 frames after the tap.
        game.Drag(Screen.FromUi(new(0, -600, 0)), Screen.FromUi(new(0, 500, 0))).Wait(seconds: 1).Tap("ButtonGet").Frame(12);
        gallery.Shot("rewards-list-claim");
        Close();
        game.Tap("buttonGotoCashMob").Wait(seconds: 2.5f);
        gallery.Shot("rewards-cash-mob");
        Open("ButtonPerfect", "stars-perfect");

        // The stored day, the count and the clock are all changed before the lobby is entered, so
        // that the new lobby starts from them.
        Vault.Set(VaultKeys.ConnectDay, 4);
        ProjectData.countInfinityMode = 0;
        game.Clock.Advance(TimeSpan.FromHours(15));
        game.Enter(SceneNames.Lobby).Wait(seconds: 7);
        gallery.Shot("rewards-meteor");
        Open("ButtonMeteor", "meteor-caught");
        // The device stays offline for the rest of this game, through the gift reel and the daily
        // rewards too.
        game.Device.IsOnline = false;
        Open("Button_rewardWithAd", "offline");
        game.Tap("Button_getReward").Wait(seconds: 2);

        Open("ButtonGift", "gift-spinning");
        // The reel has no fixed stopping time here, so the game runs until the reward button
        // shows, with 20 as the limit.
        game.Tap("ButtonStop").WaitUntil(() => game.Shows("PopupGacha/ButtonGetReward"), atMost: 20);
        gallery.Shot("rewards-gift-won");
        game.Tap("PopupGacha/ButtonGetReward").Wait(seconds: 3).Get<RewardManager>().RewardCashMob();
        game.Wait(seconds: 0.5f);
        gallery.Shot("rewards-granted");

        game.Clock.Advance(TimeSpan.FromDays(3));
        game.Enter(SceneNames.Lobby).Wait(seconds: 2);
        Open("ButtonDaily", "daily");
        // Puts the stored day at the length of the streak before the clock moves on and the lobby
        // is entered for the last picture.
        Vault.Set(VaultKeys.ConnectDay, RewardManager.DaysInStreak);
        game.Clock.Advance(TimeSpan.FromDays(3.5));
        game.Enter(SceneNames.Lobby).Wait(seconds: 2.5f);
        gallery.Shot("rewards-daily-paid");
    }
}
