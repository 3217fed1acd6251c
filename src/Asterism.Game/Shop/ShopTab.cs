namespace Asterism.Game;

/// <summary>One side of the shop, fighters or escorts: what it sells and the parts of the scene that show it.</summary>
internal sealed class ShopTab
{
    public required Fleet Fleet { get; init; }

    /// <summary>The records of the ships on offer.</summary>
    public required ContentStatus[] Records { get; init; }

    public required string IconName { get; init; }
    public required Colour Glow { get; init; }
    public required Button TabButton { get; init; }
    public required SceneObject LargeIcon { get; init; }
    public required SceneObject Panel { get; init; }
    public required SceneObject TradePopup { get; init; }
    public required SceneObject UpgradePopup { get; init; }
    public required SceneObject UpgradeButtons { get; init; }

    /// <summary>The child of the upgrade popup that shows the cost in stones.</summary>
    public required string StoneCostLabel { get; init; }

    /// <summary>As they were read when a tab was last built.</summary>
    public List<CollectionBonus> Bonuses { get; set; } = [];

    /// <summary>The pending steps, while the upgrade popup is open.</summary>
    public UpgradeOrder? Order { get; set; }

    /// <summary>What the trade popup offers, while it is open.</summary>
    public Trade? Trade { get; set; }

    public int Selected => Fleet.Selected;
    public ContentStatus Record => Records[Selected - 1];
    public IEnumerable<int> Numbers => Enumerable.Range(1, Records.Length);

    public Picture Icon(int number) => Picture.Named(IconName + number);

    /// <summary>A ship that cannot be flown is only a silhouette.</summary>
    public void ShowLargeIcon()
    {
        var icon = LargeIcon.Get<Sprite>();
        (icon.Picture, icon.Colour) = (Icon(Selected), Fleet.CanFly(Selected) ? Colour.White : Colour.Black);
    }
}

internal enum Trade { Unlock, Purchase, Rent }
