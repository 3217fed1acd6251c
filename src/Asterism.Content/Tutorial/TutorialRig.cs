/*
 * Assembles the tutorial on top of a battle that is already built. Build links
 * TutorialManagerInGame to parts of the squad's pad and display, of the battle and of the general
 * display, then makes the panels and gathers them under one interface group. The other methods
 * each build one kind of panel or pointer. The panels, pause shade, item tip and pointer start
 * switched off, so nothing shows until they are switched on.
 */
namespace Asterism.Content;

/// <summary>The battle's tutorial: its manager, its six panels, the pointer at the first bomb item and its enemies.</summary>
public static class TutorialRig
{
    private const float CardWidth = 980, CardHeight = 370, CardY = 420, PictureX = -318, TextX = -160;

    /// <summary>The manager's object, and the interface that goes with it. Built after the display that it hides parts of.</summary>
    public static (SceneObject Manager, SceneObject Interface) Build(GameManager battle, SquadRig squad, SceneObject display)
    {
        // The squad must be complete by now: Owner is read from its buttons, bars and labels, and
        // so they must already be attached to objects. The battle's gem counter, difficulty
        // display and pause popup are copied here too, so setting them later would not reach the
        // tutorial.
        var controller = squad.Controller;
        var tutorial = new TutorialManagerInGame
        {
            enemyFighter = TutorialEnemies.Fighter,
            enemyBomb = TutorialEnemies.BombShip,
            itemBomb = PickUps.FullBomb,
            uiWeaponOn = controller.weaponFireLine.Owner,
            uiWeaponSliderA = controller.uWeaponSlider.Owner,
            uiWeaponSliderB = controller.uWeaponSliderR.Owner,
            uiWeaponFireMark = controller.uiUnitedMark,
            pauseButton = display.Tree().First(part => part.Name == "ButtonPause"),
            bombLabel = controller.labelBomb.Owner,
            lifeMark = squad.LifeMarks,
            gemStatus = battle.countGem,
            diffMark = battle.diffDispGroup,
            popupPause = battle.popupPause,
            tipItem = Tip(Lessons.Items).SwitchedOff(),
        };
        var manager = new SceneObject("TutorialManager").With(tutorial);
        // The link goes both ways: the manager holds parts of the battle, and the battle holds the
        // manager's object.
        battle.tutorialManager = manager;

        // The order is that of the lessons, with the welcome at index 0 and the finish at 5. The
        // manager gets them as a plain array, so moving an entry changes the index it is found by.
        tutorial.tutorialPanel =
        [
            Welcome(),
            Card(Lessons.Steering, "Shoot down the fighters."),
            Card(Lessons.UnitedWeapon, "Destroy the heavy ships."),
            Card(Lessons.Bomb, "Your bomb is full. Let go to fire it!"),
            Card(Lessons.Escorts, "Your escorts are back. Clear the last wave."),
            Finish(tutorial),
        ];
        tutorial.pausePanel = Ui.Shade("PausePanel", opacity: 0.55f).SwitchedOff();
        tutorial.displayBomb = BombPointer();
        // Reads the fields set just above, so those assignments must come first. The panels are
        // switched off as they are added here, while the shade, pointer and tip were switched off
        // when made.
        var ui = Ui.Group("TutorialUI").Holding(
        [
            tutorial.pausePanel,
            tutorial.displayBomb,
            .. tutorial.tutorialPanel.Select(panel => panel.SwitchedOff()),
            tutorial.tipItem,
        ]);
        tutorial.tutorialMainUI = ui;
        return (manager, ui);
    }

    /// <summary>
    /// The ship is a real model scaled up by 18, set at the same point as the blue glow so that it
    /// stands out from the panel.
    /// </summary>
    private static SceneObject Welcome() => Ui.Panel("PanelWelcome", CardWidth, 480).At(0, 160).AtDepth(Ui.PopupDepth).PopsIn().Holding(
        Ui.Text("TUTORIAL", 30, room: 600, colour: Palette.Gold).At(0, 186),
        Ui.Text("WELCOME, PILOT", 60, room: CardWidth - 80).At(0, 124),
        Ui.Rule(CardWidth - 200, Palette.Cyan.WithAlpha(0.7f)).At(0, 76),
        Ui.Glow(Lights.Dot, 300, 200, Palette.Blue.WithAlpha(0.45f)).At(0, -6),
        new SceneObject("Ship").With(new MeshView(StarterShips.Fighter)).Scaled(18).At(0, -6),
        Ui.Paragraph("Your squad fires by itself. You steer it, and the next minute shows you how.", 32, CardWidth - 120, Pivot.Top,
            Palette.Hull).At(0, -108));

    /// <summary>One lesson beside its moving picture, with what to do now on a lit band along its foot.</summary>
    private static SceneObject Card(Lesson lesson, string goal)
    {
        // Text starts at -160 with a room of 610 and so ends at 450, 40 short of the card's right
        // edge. The goal starts at -390 with a room of 840 and ends at the same 450. Moving TextX
        // or GoalX adjusts the room to match.
        const float Room = CardWidth / 2 - 40 - TextX, GoalY = -CardHeight / 2 + 56, BandWidth = CardWidth - 40, GoalX = 100 - CardWidth / 2;
        return Ui.Panel($"Panel{lesson.Title}", CardWidth, CardHeight).At(0, CardY).AtDepth(Ui.PopupDepth).PopsIn().Holding(
            lesson.Picture().At(PictureX, 22).Scaled(1.05f),
            Ui.Text(lesson.Title, 44, Room, Pivot.Left, Palette.Cyan).At(TextX, 132),
            Ui.Paragraph(lesson.Text, 30, Room, Pivot.TopLeft).At(TextX, 90),
            Ui.Glow(Surfaces.Rule, BandWidth, 84, Palette.Gold.WithAlpha(0.16f)).At(0, GoalY),
            Ui.Image("Edge", Surfaces.Solid, BandWidth, 2, Palette.Gold.WithAlpha(0.5f)).At(0, GoalY + 42),
            Ui.Icon(Icons.Play, 34, Palette.Gold).At(GoalX - 36, GoalY).Blinking(0.4f),
            Ui.Text(goal, 32, CardWidth / 2 - 40 - GoalX, Pivot.Left, Palette.Gold).At(GoalX, GoalY));
    }

    /// <summary>
    /// Takes the manager because its button calls FinishTutorial on it, which is why this panel can
    /// only be built once the manager exists.
    /// </summary>
    private static SceneObject Finish(TutorialManagerInGame tutorial)
    {
        // Top is half the height, 480, so places can be counted from either edge: the button at
        // -Top + 100 lies 100 above the foot, and the heading parts are measured down from the
        // title bar.
        const float Height = 960, Top = Height / 2;
        return Ui.PopupFrame("PanelFinish", CardWidth, Height, "TUTORIAL COMPLETE").At(0, 60).PopsIn().Holding(
            ResultParts.Sparkle("finishMark", 160, Palette.Gold).At(0, Top - Ui.TitleHeight / 2),
            Ui.Group("displayItem").At(0, Top - Ui.TitleHeight - 40),
            Ui.Rule(CardWidth - 120).At(0, -168),
            Ui.Paragraph("That is all you need. Win stars by destroying enemies, and spend what you collect on your squad.", 32,
                CardWidth - 140, Pivot.Top, Palette.Hull).At(0, -192),
            Ui.Button("ButtonFinish", Icons.Play, "START THE STAGE", 640, 132, ButtonStyle.Amber,
                tutorial.Call(nameof(TutorialManagerInGame.FinishTutorial))).At(0, -Top + 100));
    }

    /// <summary>The items' lesson, as the last panel shows it.</summary>
    private static SceneObject Tip(Lesson lesson)
    {
        // Leaves 50 free on each side of a card's width. The paragraph hangs from its top at -226,
        // so longer text grows downwards, away from the title at -180.
        const float Width = CardWidth - 100;
        return Ui.Group("TipItem").Holding(
            lesson.Picture().At(0, 0).Scaled(1.2f),
            Ui.Text(lesson.Title, 40, Width, colour: Palette.Cyan).At(0, -180),
            Ui.Paragraph(lesson.Text, 30, Width, Pivot.Top).At(0, -226));
    }

    /// <summary>Rides over the first bomb item.</summary>
    private static SceneObject BombPointer()
    {
        // The converter gets the interface's own width and height, so its results are in the units
        // the children are laid out in. No target is set here.
        var pointer = new SceneObject("displayBomb").With(new WorldToScreen { scWidth = Ui.Width, scHeight = Ui.Height }).SwitchedOff();
        return pointer.Holding(
            Ui.Image("Ring", Lights.Ring, 150, 150, Palette.Gold).Pulsing(1.15f, 0.4f),
            Ui.Icon(Icons.Play, 60, Palette.Gold).Turned(z: 90).At(0, -120).Blinking(0.4f, 0.4f),
            // Narrow, so that it stays on the screen over an item near either edge.
            Ui.Paragraph("CATCH IT WITH YOUR FIGHTER", 32, room: 300, Pivot.Top, Palette.Gold).Shadowed().At(0, -166));
    }
}
