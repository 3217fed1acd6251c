/*
 * Builds the pages of the help scene as panels of one fixed size, grouped into Controls, Items and
 * Rules. Three layouts do the work: LessonPage for a picture over text, ItemPage for rows of
 * pickups, and CurrencyPage for rows of currencies. Ratio and Bonus draw small pictures for
 * lessons written here, while the other lessons come ready from Lessons. Positions are measured
 * from the centre of the page, with y upwards, so the edges lie at 590 and -590.
 */
namespace Asterism.Content;

/// <summary>What the help scene's three tabs say, page by page, from the same lessons as the battle's help and tips.</summary>
public static class HelpPages
{
    /// <summary>
    /// HelpScene sizes its clipping window from Height, and the rows below are placed from it.
    /// </summary>
    public const float Width = 1000, Height = 1180;

    /// <summary>
    /// Distance between the centres of neighbouring rows, on both the item pages and the currency
    /// page.
    /// </summary>
    private const float RowPitch = 224;

    /// <summary>
    /// Builds new pages at every read, as Items and Rules do. Read it once and keep the array if
    /// the same objects are needed again.
    /// </summary>
    public static SceneObject[] Controls =>
    [
        .. ((Lesson[])[Lessons.Steering, Lessons.UnitedWeapon, Lessons.Bomb, Lessons.Escorts, Lessons.Items]).Select(LessonPage),
    ];

    /// <summary>All ten items, five to a page.</summary>
    public static SceneObject[] Items =>
    [
        ItemPage(
            (ItemCodes.Gem, "GEM", "Dropped by destroyed enemies. Gems pay for upgrades and ships in the shop."),
            (ItemCodes.Life, "EXTRA LIFE", "One more life for this play."),
            (ItemCodes.Escort, "ESCORT", "Brings back an escort that was lost."),
            (ItemCodes.PowerUp, "GUN POWER UP", "Every gun of the squad fires faster and harder."),
            (ItemCodes.Shield, "SHIELD", "Shield points take hits before your ships do.")),
        ItemPage(
            (ItemCodes.Invincible, "INVINCIBLE", "For a few seconds nothing hurts you, and your ships destroy what they touch."),
            (ItemCodes.FullBomb, "FULL BOMB", "Fills the bomb gauge at once."),
            (ItemCodes.StopEnemies, "FREEZE", "Every enemy on the screen stops where it is."),
            (ItemCodes.FighterStone, "FIGHTER STONE", "Upgrades fighters. Found in infinity and bonus stages."),
            (ItemCodes.EscortStone, "ESCORT STONE", "Levels up escorts. Found in infinity and bonus stages.")),
    ];

    /// <summary>
    /// The order here is the order of the pages. Pictures are passed as functions, so one is not
    /// built until LessonPage calls it.
    /// </summary>
    public static SceneObject[] Rules =>
    [
        LessonPage(Lessons.Stars),
        LessonPage(new Lesson("DESTROY RATIO",
            "The gauge at the right edge is the share of the stage's enemies that you have destroyed. Each star needs more of it, and stars open new ships in the shop.",
            () => Ratio())),
        LessonPage(new Lesson("SCORE BONUS",
            "A cleared stage adds a bonus to its score: the more lives you keep and stars you win, and the harder the difficulty, the larger it is.",
            () => Bonus())),
        CurrencyPage(),
        LessonPage(new Lesson("INFINITY",
            "An endless flight that grows harder as it goes, with stones to collect. You have five plays, given back each day. Your best score is kept.",
            () => Lessons.Scene(
                Ui.Glow(Lights.Dot, 260, 180, Palette.Violet.WithAlpha(0.4f)),
                Ui.Icon(Icons.Infinity, 170).Pulsing(1.06f, 1.2f)))),
    ];

    /// <summary>
    /// The common base of every page, so that they all share one size and line up when they slide.
    /// </summary>
    private static SceneObject Page(string name) => Ui.Panel(name, Width, Height);

    /// <summary>
    /// The picture is centred at 200 and enlarged 2.9 times, with the rule at -170 below it. That
    /// leaves 370 / 2.9, or about 127 units in the picture's own scale, below its centre. The
    /// paragraph hangs from its top at -300, so longer text grows down towards the edge at -590.
    /// </summary>
    private static SceneObject LessonPage(Lesson lesson) => Page(lesson.Title).Holding(
        Ui.Glow(Lights.Dot, 900, 760, Palette.Blue.WithAlpha(0.25f)).At(0, 200),
        lesson.Picture().At(0, 200).Scaled(2.9f),
        Ui.Rule(Width - 120).At(0, -170),
        Ui.Text(lesson.Title, 56, Width - 120, colour: Palette.Cyan).At(0, -240),
        Ui.Paragraph(lesson.Text, 38, Width - 140, Pivot.Top).At(0, -300));

    /// <summary>
    /// Rows start at 590 - 150 = 440 and step down by 224, so five of them end at -456; a sixth
    /// would be centred at -680, off the page. Each rule lies half a pitch below its row, midway to
    /// the next, and the last row's is switched off because nothing follows it.
    /// </summary>
    private static SceneObject ItemPage(params (int Code, string Name, string Text)[] items) => Page("Items").Holding(
        items.Select((item, row) => Ui.Group($"Item{item.Code}").At(0, Height / 2 - 150 - row * RowPitch).Holding(
            Ui.Glow(Lights.Dot, 200, 200, ItemModels.Of(item.Code).Colour.WithAlpha(0.3f)).At(-370, 0),
            ItemModels.Badge(item.Code, 120).At(-370, 0),
            Ui.Text(item.Name, 40, 640, Pivot.Left, ItemModels.Of(item.Code).Colour).At(-260, 44),
            Ui.Paragraph(item.Text, 32, 690, Pivot.TopLeft).At(-260, 10),
            Ui.Rule(Width - 120).At(0, -RowPitch / 2).SwitchedOffIf(row == items.Length - 1))));

    /// <summary>
    /// Four rows start lower than on an item page, to make room for the heading: 590 - 330 = 260,
    /// then 36, -188 and -412.
    /// </summary>
    private static SceneObject CurrencyPage()
    {
        (Picture Icon, string Name, string Text)[] currencies =
        [
            (Icons.Coin, "COINS", "Won as rewards. They buy stones, and some ships."),
            (Icons.Gem, "GEMS", "Collected in battle. They buy ships and pay for upgrades."),
            (Icons.FighterStone, "FIGHTER STONES", "Pay, with gems, for a fighter's upgrades."),
            (Icons.EscortStone, "ESCORT STONES", "Pay, with gems, for an escort's level-ups."),
        ];
        // The spread puts the rows into the same list as the heading and rule, so that one Holding
        // call takes them all.
        return Page("Currencies").Holding(
        [
            Ui.Text("CURRENCIES", 56, Width - 120, colour: Palette.Cyan).At(0, Height / 2 - 100),
            Ui.Rule(Width - 120).At(0, Height / 2 - 170),
            .. currencies.Select((currency, row) => Ui.Group(currency.Name).At(0, Height / 2 - 330 - row * RowPitch).Holding(
                Ui.Icon(currency.Icon, 120).At(-370, 0),
                Ui.Text(currency.Name, 40, 640, Pivot.Left).At(-260, 44),
                Ui.Paragraph(currency.Text, 32, 690, Pivot.TopLeft, Palette.Hull).At(-260, 10))),
        ]);
    }

    /// <summary>
    /// A fixed example, not the player's own result: two stars won and one empty socket beside a
    /// gauge filled to 0.8. The gauge's 200 units become 580 on the page once LessonPage has
    /// enlarged it. The caption is separate text, so changing the fill does not change it.
    /// </summary>
    private static SceneObject Ratio() => Lessons.Scene(
        Ui.Bar("Gauge", 26, 200, Palette.Gold, FillDirection.Upward).At(20, 0)
            .Tune<ProgressBar>(bar => bar.Value = 0.8f),
        Ui.Icon(Icons.Star, 48).At(-50, 80),
        Ui.Icon(Icons.Star, 48).At(-50, 10),
        Ui.Icon(Icons.StarSocket, 48).At(-50, -60),
        Ui.Value("Ratio", "82.0%", 34, 120, Pivot.Left, Palette.Gold).At(50, -96));

    /// <summary>
    /// Also a fixed example: two ships for lives kept, one star and a multiplier written as text,
    /// with no calculation behind it.
    /// </summary>
    private static SceneObject Bonus() => Lessons.Scene(
        Ui.Icon(Icons.Ship, 60, Colour.Hex(0x9FEFFF)).At(-70, 60),
        Ui.Icon(Icons.Ship, 60, Colour.Hex(0x9FEFFF)).At(0, 60),
        Ui.Icon(Icons.Star, 60).At(70, 60),
        Ui.Value("Times", "x 2.5", 56, 240, colour: Palette.Gold).At(0, -40));

    /// <summary>
    /// Lets a condition sit inside a chain of calls. The part is returned either way, so the caller
    /// always has an object to hold.
    /// </summary>
    private static SceneObject SwitchedOffIf(this SceneObject part, bool off) => off ? part.SwitchedOff() : part;
}
