/*
 * Checks how the shop turns its pages and what the preview shows for the ship on view. Tests enter
 * through Visit, then swipe, tap or select, and read the labels, the saved selection or the
 * objects in the scene. Several act again before the preview has finished appearing, since late
 * arrivals are what could be left behind.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Tests;

public sealed class BrowsingTests : ShopTest
{
    [Theory]
    [InlineData(0.16f, 4)]
    [InlineData(-0.16f, 2)]
    [InlineData(0.14f, 3)]
    public void ALongEnoughSwipeTurnsThePage(float leftward, int selected)
    {
        Visit(Rich.WithEscort(3));
        var from = new Vector2(Screen.Width / 2f, Screen.Height * 0.7f);
        // The distance is a share of the screen's height, not its width. The page turns at 0.16
        // and stays on 3 at 0.14.
        Game.Drag(from, from - new Vector2(leftward * Screen.Height, 0));
        Assert.Equal((selected, selected), (escortSelect, Preferences.GetInt(PlainKeys.EscortSelect)));
    }

    [Fact]
    public void APageMarkSelectsItsShip()
    {
        Visit(Rich).Game.Tap(Scenes.All<ButtonSelectWeapon>().Single(mark => mark.takenWeaponNo == 3).Owner);
        // Ship numbers start at 1 and the arsenal's list at 0, so ship 3 is entry 2.
        Assert.Equal((3, Arsenal.Escorts[2].Name), (escortSelect, TextOf("LabelTitle")));
    }

    [Theory]
    [InlineData(-1, 4)]
    [InlineData(3, 6)]
    [InlineData(4, 8)]
    public void ThePreviewFliesTheEscortsOfTheLevel(int level, int ships)
    {
        Visit(Rich.WithEscort(2, level));
        Assert.Equal(ships, Scenes.All<Escort>().Count());
        Assert.NotEmpty(Scenes.AllTagged(Tags.Bullet));
    }

    [Fact]
    public void TheFighterViewFollowsPendingSteps()
    {
        Visit(Rich).Select(Fleet.Fighters, 1).Press("Button_LevelUp");
        var before = (Damage: TextOf("LabelStrong"), Bubbles: Scenes.All<WeaponDefensiveShield>().Count());
        // These steps are only pending, yet the view already shows them. Closing without
        // confirming must bring back the earlier damage and remove the bubble.
        Shop.Press("Support/ButtonMore", "Support/ButtonMore", "Power/ButtonMore");
        Assert.Equal((0, 1, "20%"), (before.Bubbles, Scenes.All<WeaponDefensiveShield>().Count(), TextOf("LabelShield")));
        Assert.NotEqual(before.Damage, TextOf("LabelStrong"));

        Shop.Press("ButtonClose");
        Assert.Equal(before, (TextOf("LabelStrong"), Scenes.All<WeaponDefensiveShield>().Count()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(22)]
    [InlineData(45)]
    public void FlippingThroughEveryShipLeavesNothingBehind(int framesOnEach)
    {
        // Names of the root objects plus the number of fighter models, sorted, so two moments
        // compare equal whatever the order.
        static string[] Census() => [.. Scenes.Roots.Select(root => root.Name).Append($"{Scenes.All<Fighter>().Count()} models").Order()];

        Visit(Rich).Game.Wait(seconds: 1);
        string[] before = Census();
        foreach (var fleet in new[] { Fleet.Escorts, Fleet.Fighters })
        {
            // Staying 1, 22 or 45 frames leaves a ship at different points of its appearance.
            foreach (int number in Enumerable.Range(1, 15)) Shop.Select(fleet, number).Game.Frame(framesOnEach);
            Shop.Select(fleet, 1);
        }
        Shop.Press("TabEscort").Game.Audio.Played.Clear();
        Game.Wait(seconds: 1.5f);
        Assert.Equal(before, Census());
        // After the flipping, only the shots of the ship on view may be heard.
        Assert.Equal([Shell.Sound.bulletAudio.Clip!.Name], Game.Audio.Played.Distinct());
    }

    [Fact]
    public void EscortsThatWereAboutToAppearStayOutOfTheFighterView()
    {
        // No pause between the taps: the tab changes while the next page's escorts are still due.
        Visit(Rich).Game.Tap("ButtonNext").Tap("TabFighter").Wait(seconds: 1);
        Assert.Empty(Scenes.All<Escort>());
    }
}
