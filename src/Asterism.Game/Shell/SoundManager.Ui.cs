/*
 * Interface sounds are asked for by a method and a text id. Each public method passes its own name
 * and the id to PlayUi, which finds the pair in UiSounds and plays the clip at the same index of
 * uiSoundClip. The table and the clip array must therefore stay in step: an entry inserted in the
 * middle shifts the clip of each entry after it.
 */
namespace Asterism.Game;

public sealed partial class SoundManager
{
    /// <summary>Every interface sound by request and id, in the order of <see cref="uiSoundClip"/>.</summary>
    public static readonly (string Request, string Id)[] UiSounds =
    [
        .. Ids(nameof(UiSoundButton), "normal", "yes", "no", "levelUp", "levelDown", "startButton"),
        .. Ids(nameof(UiSoundPopup), "openNormal", "closeNormal", "selectStage", "closeSelectStage"),
        .. Ids(nameof(UiSoundChangeScene), "gameStart", "lobby", "back", "map", "mapToLobby"),
        .. Ids(nameof(UiSoundScreenControl), "failed", "selectConstellation", "selectTab", "nextPage", "lock"),
        .. Ids(nameof(UiSoundReward), "getReward", "meteor", "newRecord"),
        .. Ids(nameof(UiSoundPurchase), "purchase", "lack"),
        .. Ids(nameof(UiSoundGamePlaying), "pause", "bombFull", "destroy70", "destroy100", "intro", "raidBoss"),
        .. Ids(nameof(UiSoundGameResult), "gameClear", "gameOver", "star", "score"),
    ];

    public void UiSoundButton(string id) => PlayUi(nameof(UiSoundButton), id);

    public void UiSoundPopup(string id) => PlayUi(nameof(UiSoundPopup), id);

    public void UiSoundChangeScene(string id) => PlayUi(nameof(UiSoundChangeScene), id);

    public void UiSoundScreenControl(string id) => PlayUi(nameof(UiSoundScreenControl), id);

    public void UiSoundReward(string id) => PlayUi(nameof(UiSoundReward), id);

    public void UiSoundPurchase(string id) => PlayUi(nameof(UiSoundPurchase), id);

    public void UiSoundGamePlaying(string id) => PlayUi(nameof(UiSoundGamePlaying), id);

    public void UiSoundGameResult(string id) => PlayUi(nameof(UiSoundGameResult), id);

    private static IEnumerable<(string, string)> Ids(string request, params string[] ids) => ids.Select(id => (request, id));

    /// <summary>
    /// For example, "lock" from UiSoundScreenControl is at index 19, after 6 button, 4 popup and 5
    /// scene sounds and four of its own group, so it plays uiSoundClip[19].
    /// </summary>
    private void PlayUi(string request, string id)
    {
        int index = Array.IndexOf(UiSounds, (request, id));
        // An unknown pair gives -1 and is passed over in silence; ids are case-sensitive.
        if (index >= 0 && !dontPlaySound) uiSound.Play(uiSoundClip[index]);
    }
}
