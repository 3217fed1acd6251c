/*
 * Builds two guides for the loadout shop, one for upgrading an escort and one for the fighter.
 * Build looks up finished buttons by path and reads their size, so the shop's panels, popups and
 * tabs must exist before it runs. Each guide holds pages, each page holds hints, and a hint joins
 * a bubble of text to a pointer made to fit its button. Pages and hints start switched off.
 */
namespace Asterism.Content;

/// <summary>The shop's one-time guides. They point the way and block nothing.</summary>
internal static class ShopGuides
{
    /// <summary>The tutorial step at which the battle's tutorial leaves a new player.</summary>
    private const int AfterTutorial = 4;

    private const float BubbleY = 420, BubbleWidth = 900;

    /// <summary>For a shop whose controls have all been placed.</summary>
    public static InformationFirst[] Build(ShopManager shop)
    {
        var (steppers, checkout) = (shop.popupLevelUpEscortButton, shop.popupLevelUpEscort);
        // The first page has two hints and the later ones have one each. The paths contain the
        // Upgrade values as text, so the objects in the stepper popup must be named after them.
        shop.TutorialUpgrade = Guide("GuideEscortUpgrade", stage: 2, AfterTutorial,
            Page(
                Hint(shop.escortPanel.Child("ButtonGroup/Button_LevelUp"),
                    "Your gems and stones can make the squad stronger. Press LEVEL UP."),
                Hint(steppers.Child($"{Upgrade.Support}/ButtonMore"), "Add a ship to your escort.")),
            Page(Hint(steppers.Child($"{Upgrade.Power}/ButtonMore"), "Now give the guns more power.")),
            Page(Hint(checkout.Child("ButtonConfirm"), "Confirm to pay and keep both upgrades.")));

        // This guide starts at the step held by ShopManager.GuidedTutorialNo, not at the fixed
        // step of the first one.
        var fighterGuide = Guide("GuideFighter", stage: 4, ShopManager.GuidedTutorialNo,
            Page(Hint(shop.fighterTab.Owner, "Your fighter can be upgraded too: a stronger united weapon, and a shield.")));
        // Keeps the tab's own calls and adds one that finishes the guide, so opening the tab is
        // enough. Every run of Build adds another, so it should run once for a shop.
        shop.fighterTab.Clicked = [.. shop.fighterTab.Clicked, fighterGuide.Call(nameof(InformationFirst.FinishInfoMain))];
        return [shop.TutorialUpgrade, fighterGuide];
    }

    /// <summary>A guide at a stage of the first constellation, which moves the tutorial on by one step.</summary>
    private static InformationFirst Guide(string name, int stage, int step, params SceneObject[] pages)
    {
        // A guide that starts at step 4 finishes at 5.
        var guide = new InformationFirst
        {
            constellationNo = 1,
            stageNo = stage,
            startTutorialNo = step,
            finishTutorialNo = step + 1,
            displayTime = 0.6f,
            infoMain = pages,
        };
        // The group is not returned, only the guide component on it. Its depth is one below that
        // of the notices.
        Ui.Group(name, depth: Ui.NoticeDepth - 1).With(guide).Holding(new SceneObject("Pages").Holding(pages));
        return guide;
    }

    private static SceneObject Page(params SceneObject[] hints) => new SceneObject("Page").Holding(hints).SwitchedOff();

    private static SceneObject Hint(SceneObject button, string english)
    {
        // The button needs both a Widget, for its size, and a Button, for the hint's target.
        var face = button.Get<Widget>();
        // Measured from the button's middle: for a height of 120 the arrow moves between 116 and
        // 145.
        var above = new Vector3(0, face.Height / 2 + 56, 0);
        // The ring is 20 larger than the button, a margin of 10 on each side. In the bubble the
        // text starts at -304 with room for 710, and so ends 44 short of the right edge.
        var hint = Ui.Group("Hint").With(new AlphaTween { Duration = 0.25f }).SwitchedOff().Holding(
            Ui.Framed("Bubble", Surfaces.Popup, BubbleWidth, 170).At(0, BubbleY).Holding(
                Ui.Framed("Edge", Surfaces.Outline, BubbleWidth, 170, Palette.Amber),
                Ui.Icon(Icons.Help, 84, Palette.Amber).At(78 - BubbleWidth / 2, 0),
                Ui.Paragraph(english, 36, room: BubbleWidth - 190, Pivot.Left).At(146 - BubbleWidth / 2, 0)),
            new SceneObject("Pointer").At(face.Middle).Holding(
                Ui.Framed("Ring", Surfaces.Outline, face.Width + 20, face.Height + 20, Palette.Gold).Pulsing(1.06f, 0.45f),
                new SceneObject("Arrow")
                    .With(new PositionTween { From = above, To = above * 1.25f, Duration = 0.45f, Style = TweenStyle.PingPong })
                    .Holding(Ui.Glow(Lights.Dot, 170, 170, Palette.Amber.WithAlpha(0.6f)))
                    .Holding(Ui.Icon(Icons.Play, 84, Palette.Gold).Turned(z: -90))));
        // GuideHint sits on the outer object, which stays on, and refers to the inner one, which
        // starts switched off.
        return new SceneObject("HintFor" + button.Name).With(new GuideHint { target = button.Get<Button>(), hint = hint }).Holding(hint);
    }
}
