/*
 * Checks saving to and loading from the cloud copy, and that failures leave the local game as it
 * was. CloudRecord.Write turns the local progress into one text, which the tests take as a
 * snapshot before an action and compare afterwards. Confirm drives a save or load through its
 * warning popup, while GameServices is told to fail, hang, answer late or go offline. Other tests
 * damage the record's text or the cloud copy's file on disk. The order matters in many of them: a
 * good save comes first, and the trouble is set up after it.
 */
using System.Text;
using System.Text.RegularExpressions;
using Asterism.LocalServices;

namespace Asterism.Tests;

public class CloudSaveTests
{
    /// <summary>
    /// The number of stages in each chapter, which CloudRecord needs to write a record and to check
    /// one.
    /// </summary>
    private static readonly int[] Stages = [.. Campaign.Chapters.Select(chapter => chapter.Stages)];

    /// <summary>
    /// Builds a new save at each use. The values differ from one another and from a fresh game's,
    /// so one that is lost or swapped shows up in the comparison.
    /// </summary>
    private static Saves Progressed => Saves.At(3, 2, stars: 3).WithFunds(cash: 1234, gems: 5678, stones: 90).WithEscort(4, level: 3, bulletPower: 2)
        .With(() =>
        {
            Vault.Set(VaultKeys.RemoveEnemies, 4321);
            Vault.Set(VaultKeys.ReinforceFighter, 7);
            Vault.Set(VaultKeys.TieredReward(5), "ra&5&1&2");
            Vault.Set(VaultKeys.PerfectReward(1), 1);
            Vault.Set(VaultKeys.HighScoreInfinity, 98_765);
        });

    private static Playtest InCloudPopup(Playtest game) => game.Open("ButtonCloud");

    /// <summary>
    /// Waits half a second for the warning popup before its yes button, then a second for the
    /// action. A caller's further wait comes on top of that second.
    /// </summary>
    private static Playtest Confirm(Playtest game, string action) =>
        game.Tap($"Button{action}").Wait(seconds: 0.5f).Tap($"button{action}Data/ButtonYes").Wait(seconds: 1);

    private static Playtest WithLocalSaveDeleted(Playtest game)
    {
        // The cloud copy is kept elsewhere and survives; the relaunch makes the game read the
        // emptied preferences.
        Preferences.DeleteAll();
        return game.Relaunch().Enter(SceneNames.Lobby).Wait(seconds: 1);
    }

    [Fact]
    public void ALoadBringsBackWhatWasSavedAndItLastsThroughAnotherPlay()
    {
        using var game = Playtest.InLobby(Progressed);
        // Taken before the save, as the text that the load has to reproduce.
        string saved = CloudRecord.Write(Stages);
        Confirm(InCloudPopup(game), "Save");
        Assert.StartsWith("LAST SAVED: ", game.TextOf("labelSavedTime"));
        Assert.False(game.Shows("PopupCloudWaiting"));

        WithLocalSaveDeleted(game);
        Assert.Equal((1, 0), (ProjectData.currentConstellation, ProjectData.cashSum));
        // The load button stays disabled until the popup's check has found a cloud copy.
        InCloudPopup(game).WaitUntil(() => game.Find("ButtonLoad").Get<Button>().IsEnabled);
        Confirm(game, "Load").WaitForScene(SceneNames.Lobby);
        Assert.Equal(saved, CloudRecord.Write(Stages));
        Assert.Equal((7, 4321u), (ProjectData.reinforceFighter, ProjectData.removeEnemies));

        // Replays a stage and relaunches, because a play writes its own results: loaded values
        // that were only in memory, or only in storage, could be lost or overwritten here.
        ProjectData.currentStatus = RunMode.Replay;
        (ProjectData.selectConstellation, ProjectData.selectStage) = (1, 1);
        game.Enter(SceneNames.Battle);
        Assert.True(new Autopilot(game).Play());
        while (game.SceneName == SceneNames.Battle && Time.SinceSceneLoad < 300) game.Back().Wait(seconds: 0.1f);
        game.Relaunch().Enter(SceneNames.Lobby).Wait(seconds: 1);
        Assert.Equal((3, 2), (ProjectData.currentConstellation, ProjectData.currentStage));
        // The play adds to these totals, so they are checked as lower bounds; index 3 is escort 4.
        Assert.True(ProjectData.removeEnemies > 4321 && ProjectData.cashSum >= 1234 && ProjectData.escortLevel[3] == 3);
        Assert.Equal(("1", 98_765u), (Vault.Get(VaultKeys.PerfectReward(1)), ProjectData.highScoreInfinity));
    }

    /// <summary>
    /// A number names the part, counted from 0 between the bars, that is replaced by the text. The
    /// word cut shortens the record, and stage adds one more stage entry.
    /// </summary>
    [Theory]
    [InlineData("cut", "")]
    [InlineData("3", "1&2&x&4&5&6&0")]
    [InlineData("0", "1&1&1&1&Klingon")]
    [InlineData("12", "-9&0")]
    [InlineData("71", "ra&3&0&1")]
    [InlineData("88", "0&0&0")]
    [InlineData("96", "40")]
    [InlineData("stage", "STAGE 99-1%03/02/2026&100&1&1&1&2&100.0")]
    [InlineData("stage", "STAGE 1-1%03/02/2026&100&1")]
    [InlineData("stage", "currentConstellation%9")]
    public void ADamagedRecordChangesNothing(string section, string text)
    {
        using var game = Playtest.InLobby(Progressed);
        var glue = game.Get<GameServicesManager>();
        var sections = glue.GetLocalData().Split('|').ToList();
        string before = CloudRecord.Write(Stages);
        // The number of entries is compared as well, since a half-applied record could leave
        // entries that the snapshot does not cover.
        int entries = game.Save.Entries.Count;
        switch (section)
        {
            // The empty last part makes the shortened text still end in a bar.
            case "cut": sections = [.. sections[..60], ""]; break;
            // Goes in before the last part, so the record keeps its ending.
            case "stage": sections.Insert(sections.Count - 1, text); break;
            default: sections[int.Parse(section)] = text; break;
        }
        Assert.False(glue.ReplaceLocalData(string.Join('|', sections)));
        Assert.Equal((before, entries), (CloudRecord.Write(Stages), game.Frame().Save.Entries.Count));
    }

    [Fact]
    public void StageRecordsFollowTheCloudCopy()
    {
        using var game = Playtest.InLobby(Progressed);
        var glue = game.Get<GameServicesManager>();
        // Renames the entry of stage 1-1 to stage 3-5, so the record lacks one stage that exists
        // locally and has one that does not.
        string record = glue.GetLocalData().Replace($"|{PlainKeys.Stage(1, 1)}%", $"|{PlainKeys.Stage(3, 5)}%");
        // Read on its own first, so that a refused record is reported with its reason.
        Assert.True(CloudRecord.Read(record, Stages, out string failure) is not null, failure);
        Assert.True(glue.ReplaceLocalData(record));
        // A load also removes stage entries that the cloud copy lacks; merging would leave 1-1
        // behind.
        Assert.Equal((false, true), (Preferences.Has(PlainKeys.Stage(1, 1)), Preferences.Has(PlainKeys.Stage(3, 5))));
    }

    /// <summary>
    /// A call that fails is shown within half a second, but a hung call or a failed sign-in only
    /// after the waiting time of about ten seconds.
    /// </summary>
    [Theory]
    [InlineData(ServiceCall.Open, ServiceAnswer.Fails, 0.5f)]
    [InlineData(ServiceCall.Commit, ServiceAnswer.Fails, 0.5f)]
    [InlineData(ServiceCall.Commit, ServiceAnswer.Hangs, 10.5f)]
    [InlineData(ServiceCall.SignIn, ServiceAnswer.Fails, 10.5f)]
    public void AFailedSaveSaysSoAndLetsThePlayerClose(ServiceCall call, ServiceAnswer answer, float seconds)
    {
        using var game = Playtest.InLobby(Progressed);
        InCloudPopup(game);
        // Only a player who is signed out makes the save ask for a sign-in.
        if (call == ServiceCall.SignIn) game.GameServices.SignOut();
        game.GameServices.Answer(call, answer);
        Confirm(game, "Save").Wait(seconds);
        Assert.True(game.Shows("PopupCloudWaiting/failedCloud"));
        Assert.False(game.Shows("PopupCloudWaiting/progress"));
        game.Tap("PopupCloudWaiting/ButtonClose").Wait(seconds: 0.5f).Back().Wait(seconds: 0.5f);
        // The first back press after closing the panel must leave the cloud popup open; the second
        // one closes it.
        Assert.True(game.Shows("PopupCloud") && !game.Shows("PopupCloudWarning"));
        game.Back().Wait(seconds: 0.5f);
        Assert.False(game.Shows("PopupCloud"));
    }

    /// <summary>
    /// A call that never answers holds the popup no longer than the waiting time: the back key waits for the answer until
    /// then, and the close buttons on top, of the panel and then of the popup, free the lobby.
    /// </summary>
    [Theory]
    [InlineData("Save", ServiceCall.Open, "back key")]
    [InlineData("Save", ServiceCall.Commit, "close button")]
    [InlineData("Load", ServiceCall.Open, "close button")]
    [InlineData("Load", ServiceCall.Read, "back key")]
    public void AHungCallLeavesNoOneStuck(string action, ServiceCall call, string way)
    {
        using var game = Playtest.InLobby(Progressed);
        // A load needs a cloud copy to exist, so a normal save is made first.
        if (action == "Load") Confirm(InCloudPopup(game), "Save").Wait(seconds: 1).WaitUntil(() => game.Find("ButtonLoad").Get<Button>().IsEnabled);
        else InCloudPopup(game);
        // Set only now, so that the hang hits the confirmed action and not the preparation.
        game.GameServices.Answer(call, ServiceAnswer.Hangs);
        Confirm(game, action);
        Playtest Leave() => way == "back key" ? game.Back().Wait(seconds: 0.5f) : game.Tap("ButtonClose").Wait(seconds: 0.5f);

        if (way == "back key")
        {
            // Pressed while the call is pending, this must leave the progress panel up.
            Leave();
            Assert.True(game.Shows("PopupCloudWaiting/progress"));
            game.Wait(seconds: 10);
            Assert.True(game.Shows("PopupCloudWaiting/failedCloud"));
        }
        // Up to three presses may be needed to get through the layers; the limit makes a stuck
        // popup fail the test instead of looping forever.
        for (int tries = 0; tries < 3 && game.Shows("PopupCloud"); tries++) Leave();
        Assert.False(game.Shows("PopupCloud"));
        // Opening the options shows that the lobby takes taps again.
        Assert.True(game.Tap("ButtonOptions").Wait(seconds: 0.5f).Shows("PopupSetup"));
    }

    /// <summary>Something in the way of the cloud copy's file on this machine: the save fails at once, says so, and the lobby goes on.</summary>
    [Theory]
    [InlineData("a file where the saved games go")]
    [InlineData("a folder where the saved game goes")]
    public void AServicesFolderThatCannotBeWrittenFailsTheSaveAtOnce(string obstacle)
    {
        using var game = Playtest.InLobby(Progressed);
        string games = Path.Combine(game.ServicesFolder, "saved-games");
        // A file with the folder's name keeps the folder from being created.
        if (obstacle == "a file where the saved games go") File.WriteAllText(games, "");
        else
        {
            // A real save creates the file, whose name is then read from the folder and given to a
            // directory.
            Confirm(InCloudPopup(game), "Save").Wait(seconds: 1).Back().Wait(seconds: 0.5f);
            string file = Directory.GetFiles(games).Single();
            File.Delete(file);
            Directory.CreateDirectory(file);
        }
        Confirm(InCloudPopup(game), "Save");
        // Only Confirm's own second has passed, far less than the waiting time, so the failure was
        // reported at once.
        Assert.True(game.Shows("PopupCloudWaiting/failedCloud"));
        Assert.Empty(game.Log.Errors);
        game.Back().Wait(seconds: 0.5f);
        Assert.False(game.Shows("PopupCloud"));
    }

    [Fact]
    public void ALoadThatAnswersAfterItWasShownToFailChangesNothing()
    {
        using var game = Playtest.InLobby(Progressed);
        Confirm(InCloudPopup(game), "Save").Wait(seconds: 1);
        // Makes the local game differ from the cloud copy, so a load that went through would be
        // noticed.
        Vault.Set(VaultKeys.CashSum, 1);
        string before = CloudRecord.Write(Stages);
        // One second more than the waiting time, so the answer arrives after the failure is shown.
        game.GameServices.AnswerSeconds = 11;
        Confirm(game, "Load").Wait(seconds: 10);
        Assert.True(game.Shows("PopupCloudWaiting/failedCloud"));
        // Gives the late answer time to arrive; it must neither change the data nor reload another
        // scene.
        game.Wait(seconds: 15);
        Assert.Equal((SceneNames.Lobby, before), (game.SceneName, CloudRecord.Write(Stages)));
    }

    /// <summary>A save that has been shown to fail for want of a sign-in is over: it must not write the cloud copy once someone signs in.</summary>
    [Fact]
    public void ASaveThatFailedToSignInDoesNotGoAheadLater()
    {
        using var game = Playtest.InLobby(Progressed);
        Confirm(InCloudPopup(game), "Save").Wait(seconds: 1);
        string cloud = CloudRecord.Write(Stages);
        // A save that went ahead late would carry this 1 into the cloud copy.
        ProjectData.cashSum = 1;

        game.GameServices.SignOut();
        game.GameServices.Answer(ServiceCall.SignIn, ServiceAnswer.Fails);
        Confirm(game, "Save").Wait(seconds: 10.5f);
        Assert.True(game.Shows("PopupCloudWaiting/failedCloud"));
        game.Tap("PopupCloudWaiting/ButtonClose").Wait(seconds: 0.5f).Back().Wait(seconds: 0.5f);

        // Signing in works again, and five seconds pass in which a save left pending could run.
        game.GameServices.Answer(ServiceCall.SignIn, ServiceAnswer.Normally);
        game.Wait(seconds: 5);
        InCloudPopup(game).WaitUntil(() => game.Find("ButtonLoad").Get<Button>().IsEnabled);
        Confirm(game, "Load").Wait(seconds: 4);
        // The local cash was 1, so only a load of the first save's copy gives this text.
        Assert.Equal(cloud, CloudRecord.Write(Stages));
    }

    [Fact]
    public void AnUnreachableServiceFailsTheLoadAndChangesNothing()
    {
        using var game = Playtest.InLobby(Progressed);
        Confirm(InCloudPopup(game), "Save").Wait(seconds: 1);
        Vault.Set(VaultKeys.CashSum, 1);
        string before = CloudRecord.Write(Stages);
        game.GameServices.IsOffline = true;
        Confirm(game, "Load");
        Assert.True(game.Shows("PopupCloudWaiting/failedCloud"));
        // Waits past the waiting time, in case something is still applied after the failure.
        game.Wait(seconds: 11);
        Assert.Equal((SceneNames.Lobby, before), (game.SceneName, CloudRecord.Write(Stages)));
    }

    /// <summary>The cloud copy's file on this machine, damaged in some way: a load fails, says so, and changes nothing.</summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("random")]
    [InlineData("a bit flipped in the data")]
    [InlineData("a bit flipped in the date")]
    [InlineData("a date out of range")]
    [InlineData("a date of another type")]
    [InlineData("other data that still make a record")]
    public void ADamagedCloudFileFailsTheLoadAndChangesNothing(string harm)
    {
        using var game = Playtest.InLobby(Progressed);
        Confirm(InCloudPopup(game), "Save").Wait(seconds: 1);
        // A well-formed record with 9999 coins in place of 1234. It can be read by itself, as the
        // next check shows, so a load must refuse it for not being the data that was saved.
        string otherRecord = game.Get<GameServicesManager>().GetLocalData().Replace("&1234&", "&9999&", StringComparison.Ordinal);
        Assert.NotNull(CloudRecord.Read(otherRecord, Stages, out _));
        string otherData = Convert.ToBase64String(Encoding.UTF8.GetBytes(otherRecord));
        string file = Directory.GetFiles(Path.Combine(game.ServicesFolder, "saved-games")).Single();
        byte[] bytes = File.ReadAllBytes(file);
        string text = Encoding.UTF8.GetString(bytes);
        // The first position lies 32 characters into the data, as the label before it takes 8. The
        // second is the second character of the date, whose label takes 11.
        int inData = text.IndexOf("\"data\":\"", StringComparison.Ordinal) + 40, inDate = text.IndexOf("\"modified\":", StringComparison.Ordinal) + 12;
        // The random bytes follow a fixed formula, so a failure can be repeated. The date out of
        // range is the largest signed 64-bit number.
        byte[] harmed = harm switch
        {
            "empty" => [],
            "truncated" => bytes[..(bytes.Length / 2)],
            "random" => [.. Enumerable.Range(0, bytes.Length).Select(i => (byte)(i * 151 % 256))],
            "a bit flipped in the data" => Flipped(bytes, inData),
            "a bit flipped in the date" => Flipped(bytes, inDate),
            "a date out of range" => Encoding.UTF8.GetBytes(Regex.Replace(text, "\"modified\":-?\\d+", "\"modified\":9223372036854775807")),
            "a date of another type" => Encoding.UTF8.GetBytes(Regex.Replace(text, "\"modified\":-?\\d+", "\"modified\":\"today\"")),
            _ => Encoding.UTF8.GetBytes(Regex.Replace(text, "\"data\":\"[^\"]*\"", $"\"data\":\"{otherData}\"")),
        };
        File.WriteAllBytes(file, harmed);
        Vault.Set(VaultKeys.CashSum, 1);
        string before = CloudRecord.Write(Stages);

        // The popup is closed and opened again so that it checks the damaged file; the 4.5 seconds
        // cover its repeated checks.
        game.Back().Wait(seconds: 0.5f);
        InCloudPopup(game).Wait(seconds: 4.5f);
        // Some damage may keep the button disabled, which is also a refusal; where it is enabled,
        // the load itself has to fail.
        if (game.Find("ButtonLoad").Get<Button>().IsEnabled)
        {
            Confirm(game, "Load");
            Assert.True(game.Shows("PopupCloudWaiting/failedCloud"));
        }
        game.Wait(seconds: 11);
        Assert.Equal((SceneNames.Lobby, before), (game.SceneName, CloudRecord.Write(Stages)));
    }

    private static byte[] Flipped(byte[] bytes, int at)
    {
        byte[] copy = [.. bytes];
        // Flips one bit: the digit 1, 0x31, becomes 0x71, the letter q.
        copy[at] ^= 0x40;
        return copy;
    }

    [Fact]
    public void AnEmptyCloudIsCheckedFourTimesASecondApart()
    {
        using var game = Playtest.InLobby(Progressed);
        game.Tap("ButtonCloud");
        List<string> seen = [];
        // Looks at the label in each of 300 frames, so that a text shown only briefly is not
        // missed.
        for (int i = 0; i < 5 * 60; i++)
        {
            string text = game.Frame().TextOf("labelSavedTime");
            // Keeps a text only when it changes. On the empty list the last entry is null, so the
            // blank label at the start is recorded too.
            if (seen.LastOrDefault() != text) seen.Add(text);
        }
        Assert.Equal(["", "CHECKING....3", "CHECKING....2", "CHECKING....1", "LAST SAVED: NONE"], seen);
        Assert.False(game.Find("ButtonLoad").Get<Button>().IsEnabled);
    }

    [Fact]
    public void OfflineNothingStarts()
    {
        using var game = Playtest.InLobby(Progressed);
        InCloudPopup(game);
        // The connection is lost only after the popup has opened, so it is the confirmed save that
        // has to notice.
        game.Device.IsOnline = false;
        Confirm(game, "Save");
        Assert.True(game.Shows("PopupNetworkNotReachable") && !game.Shows("PopupCloudWaiting"));
    }
}
