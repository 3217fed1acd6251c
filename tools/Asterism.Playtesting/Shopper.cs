namespace Asterism.Playtesting;

/// <summary>Uses the loadout shop as a player does: by taps alone, waiting for each popup.</summary>
public sealed class Shopper(Playtest game)
{
    /// <summary>Long enough for a popup to come or go, a tab to unlock and the strip to come to rest.</summary>
    public const float Pause = 0.45f;

    public Playtest Game => game;

    private ShopManager Shop => game.Get<ShopManager>();

    /// <summary>In the shop with the curtain open, on the way to the save's furthest stage or to an infinity play.</summary>
    public static Shopper Enter(Saves save, RunMode mode = RunMode.NextStage, Action? handOver = null)
    {
        var game = new Playtest().Launch(save);
        ProjectData.currentStatus = mode;
        handOver?.Invoke();
        return new Shopper(game.Enter(SceneNames.Shop).Wait(seconds: 1));
    }

    public Shopper Press(params string[] buttons)
    {
        foreach (string button in buttons) game.Tap(button).Wait(Pause);
        return this;
    }

    public ContentStatus RecordOf(Fleet fleet, int number) => (fleet == Fleet.Fighters ? Shop.itemPanelFighter : Shop.itemPanelEscort)[number - 1];

    /// <summary>Opens a fleet's tab and pages to one of its ships.</summary>
    public Shopper Select(Fleet fleet, int number)
    {
        if (Shop.OpenFleet != fleet) Press(fleet == Fleet.Fighters ? "TabFighter" : "TabEscort");
        int pages = number - fleet.Selected;
        for (int i = 0; i < Math.Abs(pages); i++) game.Tap(pages > 0 ? "ButtonNext" : "ButtonPrevious");
        return Shop.OpenFleet == fleet && fleet.Selected == number ? this : throw new PlaytestException($"Could not select ship {number}.");
    }

    /// <summary>False when the ship is locked, owned already or too dear. It stays selected either way.</summary>
    public bool TryBuy(Fleet fleet, int number)
    {
        Select(fleet, number);
        if (fleet.Status(number) != Ownership.Unlocked) return false;
        Press("Button_Purchase", "ButtonConfirm");
        CloseWhatWasRefused();
        return fleet.Owns(number);
    }

    /// <summary>One step for the fleet's selected ship. False when there is none to take, or it is too dear.</summary>
    public bool TryUpgrade(Fleet fleet, Upgrade track)
    {
        int number = fleet.Selected, before = fleet.Level(number, track);
        if (!fleet.Owns(number) || fleet.HasMastered(number, track)) return false;
        Select(fleet, number).Press("Button_LevelUp", $"{track}/ButtonMore", "ButtonConfirm");
        CloseWhatWasRefused();
        return fleet.Level(number, track) > before;
    }

    /// <summary>Starts the play with the selected ships, and waits for the battle to load.</summary>
    public Playtest Start(Difficulty difficulty = Difficulty.Normal)
    {
        game.Tap("ButtonStart");
        if (ProjectData.currentStatus != RunMode.Infinity) game.Wait(Pause).Tap($"ButtonStart{difficulty}");
        return game.WaitForScene(SceneNames.Battle);
    }

    private void CloseWhatWasRefused()
    {
        if (!ProjectData.buttonClick) Press("ButtonClose");
    }
}
