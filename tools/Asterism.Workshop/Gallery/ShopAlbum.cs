/*
 * Photographs the shop through a Shopper, which selects ships and presses buttons in a game of its
 * own. Browsing looks at ships and the start popups, Trading spends funds step by step, Guides
 * starts saves at given tutorial steps, and EveryShip lays out both fleets on sheets. Each method
 * enters the shop afresh and disposes its game, so purchases in one don't reach the next. Within a
 * method the order matters, because a press acts on the ship and popup left by the one before.
 */
namespace Asterism.Workshop;

/// <summary>The loadout shop with its popups, and the guides that a new player meets there.</summary>
internal sealed class ShopAlbum : IAlbum
{
    /// <summary>
    /// Built anew at each use, so every method that enters the shop with it starts from the same
    /// funds and ships.
    /// </summary>
    private static Saves Midway => Saves.At(5, 6).WithFunds(cash: 240, gems: 12_480, stones: 86)
        .WithEscort(1, level: 4, bulletPower: 5).WithEscort(2, level: 2).WithEscort(3, level: 3, bulletPower: 3)
        .WithFighter(2, level: 5).WithFighter(3, level: 2, shield: 4);

    public void Shoot(Gallery gallery)
    {
        Browsing(gallery);
        Trading(gallery);
        Guides(gallery);
        EveryShip(gallery);
    }

    /// <summary>
    /// The presses in the argument for after have already run when this is called, so the wait
    /// counts from the last of them. With the default of 0 no further time is asked for.
    /// </summary>
    private static void Shot(Gallery gallery, string name, Shopper after, float seconds = 0)
    {
        after.Game.Wait(seconds);
        gallery.Shot($"shop-{name}");
    }

    private static void Browsing(Gallery gallery)
    {
        // The hand-over gives the shop a fighter life of 4 and the half power-up, values that the
        // save itself isn't given here.
        var shop = Shopper.Enter(gallery.Localised(Midway), handOver: () => (ProjectData._fighterLife, ProjectData.powerUpHalf) = (4, true));
        using var game = shop.Game;
        Shot(gallery, "escort", shop, seconds: 0.6f);
        Shot(gallery, "escort-complete", shop.Select(Fleet.Escorts, 1), seconds: 1.5f);
        Shot(gallery, "fighter", shop.Select(Fleet.Fighters, 3), seconds: 1.6f);
        Shot(gallery, "collection", shop.Press("ButtonCollection"));
        Shot(gallery, "difficulty", shop.Press("ButtonClose", "ButtonStart"));
        Shot(gallery, "difficulty-bonus", shop.Press("ButtonClose", "ButtonStartWithBonus"));
        // Set once the difficulty popups are pictured. The device stays offline for the remaining
        // steps of this method.
        game.Device.IsOnline = false;
        Shot(gallery, "offline", shop.Press("ButtonStartEasy"));
        game.Wait(seconds: 2);
        // Selects fighter 7 and escort 8, neither of which the Midway save was given, and then
        // tries to start with them.
        Shot(gallery, "locked", shop.Press("ButtonClose").Select(Fleet.Fighters, 7).Select(Fleet.Escorts, 8).Press("ButtonStart"));
    }

    private static void Trading(Gallery gallery)
    {
        var shop = Shopper.Enter(gallery.Localised(Midway));
        using var game = shop.Game;
        Shot(gallery, "level-up", shop.Press("Button_LevelUp", "Support/ButtonMore", "Power/ButtonMore"), seconds: 0.6f);
        Shot(gallery, "upgraded", shop.Press("ButtonConfirm"));
        Shot(gallery, "rent", shop.Select(Fleet.Escorts, 5).Press("Button_Rent"), seconds: 1);
        game.Tap("ButtonConfirm").Wait(seconds: 6.2f);
        Shot(gallery, "rented", shop);
        // Escort 6 goes through unlocking and then purchase. The purchase below selects no ship
        // and so relies on this selection.
        Shot(gallery, "unlock", shop.Select(Fleet.Escorts, 6).Press("Button_Unlock"), seconds: 1);
        Shot(gallery, "unlocked", shop.Press("ButtonConfirm"));
        Shot(gallery, "purchase", shop.Press("Button_Purchase"), seconds: 1);
        Shot(gallery, "purchased", shop.Press("ButtonClose").Select(Fleet.Fighters, 4).Press("Button_Purchase", "ButtonConfirm"));
        // Three steps of power here and two of support below are added up before the one
        // confirmation, to bring the price above the funds.
        shop.Select(Fleet.Fighters, 3).Press("Button_LevelUp", "Power/ButtonMore", "Power/ButtonMore", "Power/ButtonMore");
        Shot(gallery, "upgrade-too-dear", shop.Press("Support/ButtonMore", "Support/ButtonMore", "ButtonConfirm"));
        shop.Press("ButtonClose", "ButtonStoneShop").Game.Wait(seconds: 1).Tap("ButtonPurchase");
        Shot(gallery, "stones", shop, seconds: 0.1f);
    }

    private static void EveryShip(Gallery gallery)
    {
        var shop = Shopper.Enter(gallery.Localised(Midway));
        using var game = shop.Game;
        foreach (var (name, fleet) in new[] { ("escorts", Fleet.Escorts), ("fighters", Fleet.Fighters) })
        {
            // Fifteen ships in eight columns make two rows, the second with seven. Each selection
            // gets 2.2 seconds before its picture.
            gallery.Sheet($"shop-{name}", columns: 8, Enumerable.Range(1, 15).Select(n => shop.Select(fleet, n).Game.Wait(seconds: 2.2f)));
        }
    }

    private static void Guides(Gallery gallery)
    {
        // Stores the tutorial step inside the save, so the shop finds it when it is entered.
        static Saves NewPlayer(int stage, int step) =>
            Saves.At(1, stage).With(() => Preferences.SetInt(PlainKeys.TutorialNo, step));

        var shop = Shopper.Enter(gallery.Localised(NewPlayer(stage: 2, step: 4)));
        using (shop.Game)
        {
            Shot(gallery, "guide-1", shop);
            Shot(gallery, "guide-2", shop.Press("Button_LevelUp"));
            Shot(gallery, "guide-3", shop.Press("Support/ButtonMore", "Power/ButtonMore"), seconds: 0.3f);
        }
        // The variable is reused, but each game is disposed by its using before the next shop is
        // entered.
        shop = Shopper.Enter(gallery.Localised(NewPlayer(stage: 4, step: 5)));
        using (shop.Game) Shot(gallery, "guide-fighter", shop);
        shop = Shopper.Enter(gallery.Localised(Saves.At(1, 1)), RunMode.Infinity);
        using (shop.Game) Shot(gallery, "infinity", shop);
    }
}
