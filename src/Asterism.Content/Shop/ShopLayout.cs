namespace Asterism.Content;

/// <summary>The rows of the loadout shop, from the top down: each one's middle and height.</summary>
internal static class ShopLayout
{
    public const float FullWidth = Ui.Right - Ui.Left, Gap = 12;

    /// <summary>Two things side by side, the second at <see cref="HalfX"/> and the first as far to the left.</summary>
    public const float HalfWidth = (FullWidth - Gap) / 2, HalfX = (HalfWidth + Gap) / 2;

    public const float TotalsY = 892, TitleY = 800, ToolsY = 696;

    /// <summary>Where the fighter flies, and how large the world is drawn.</summary>
    public const float SquadY = 90, UnitsPerWorldUnit = 28;

    public const float TabsY = -196, TabsHeight = 92;
    public const float StripY = -333, MarkSize = 138;
    public const float PanelY = -598, PanelHeight = 352;
    public const float FooterY = -864, FooterHeight = 144;

    /// <summary>Trades are made over the tabs and the strip, so that the preview and the ship's details stay in sight.</summary>
    public const float SheetY = -276, SheetHeight = 264;
}
