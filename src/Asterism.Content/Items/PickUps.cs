/*
 * Builds the objects that a player can collect, each from Collectable's layer, behaviour and
 * collider, with its visible parts as children. A public template is built when first read and
 * then kept, so later reads share it. GemThat and Stone instead build a new object at each call,
 * which lets BonusStage alter its own without touching the templates. Children carry names
 * declared by the behaviours, and code here and in BonusStage finds them by those names.
 */
namespace Asterism.Content;

/// <summary>The pick-ups. Copied with no rotation, each falls down the screen.</summary>
public static class PickUps
{
    // Far larger than they look: a near miss should collect.
    private const float ItemReach = 3, GemReach = 2.6f;
    /// <summary>
    /// Also the end speed of a gem, which bursts out at 70 and settles to the pace of the other
    /// items.
    /// </summary>
    private const float FallSpeed = 14;

    /// <summary>Bursts out of whatever dropped it.</summary>
    public static Template Gem => field ??= GemThat(new ItemGem { startSpeed = 70, endSpeed = FallSpeed }, GemReach);

    public static Template Life => field ??= Ringed("Item_Life", ItemCodes.Life);
    public static Template Escort => field ??= Ringed("Item_Escort", ItemCodes.Escort);
    public static Template PowerUp => field ??= Ringed("Item_PowerUp", ItemCodes.PowerUp);
    public static Template Shield => field ??= Ringed("Item_Shield", ItemCodes.Shield);
    public static Template FullBomb => field ??= Ringed("Item_FullBomb", ItemCodes.FullBomb);
    public static Template StopEnemies => field ??= Ringed("Item_StopEnemies", ItemCodes.StopEnemies);
    public static Template Invincible => field ??= Rainbow(Ringed("Item_Invincible", ItemCodes.Invincible));
    public static Template EscortStone => field ??= Stone(ItemCodes.EscortStone, ItemReach);
    public static Template FighterStone => field ??= Stone(ItemCodes.FighterStone, ItemReach);

    /// <summary>Worn by the enemy that carries an item.</summary>
    public static Template CarrierMark => field ??= new SceneObject("Effect_Carrier").With(
        new MeshView(Mesh.Of(
            new Decal(Lights.Rays, default, new(13), Palette.Green.WithAlpha(0.6f)) { Order = DrawOrder.Under, FacesCamera = true, Spin = 50 },
            new Decal(Lights.Ring, default, new(7.6f), Palette.Green) { FacesCamera = true, Pulse = 0.08f })),
        Twinkles(Palette.Green, radius: 3.6f));

    public static SceneObject Manager() => new SceneObject("ItemManager").With(new ItemManager
    {
        itemLife = Life,
        itemEscort = Escort,
        itemWeapon = PowerUp,
        itemShield = Shield,
        itemInvincible = Invincible,
        itemChargeBomb = FullBomb,
        itemStopEnemy = StopEnemies,
    });

    internal static SceneObject GemThat(ItemGem behaviour, float reach) =>
        Collectable("Item_Gem", behaviour, reach).Holding(Shown(ItemCodes.Gem));

    /// <summary>
    /// Pass only the two stone codes: anything but EscortStone is named as a fighter stone.
    /// </summary>
    internal static SceneObject Stone(int code, float reach)
    {
        var colour = ItemModels.Of(code).Colour;
        var burst = new Blast(2.4f, colour) { Heat = colour };
        var item = new Item { itemType = code, speed = FallSpeed, effect = Effects.Once("StoneTaken", burst.Ring, burst.Sparks, burst.Glitter) };
        return Collectable(code == ItemCodes.EscortStone ? "Item_EscortStone" : "Item_FighterStone", item, reach)
            .With(Twinkles(colour, radius: 2))
            .Holding(Shown(code), new SceneObject(ItemCreatorBonus.GlowName).With(new MeshView(ItemModels.Ring(colour))).Scaled(1.1f));
    }

    /// <summary>
    /// Both tweens start disabled, so the ring rests at its normal size until they are enabled.
    /// They share a duration of 0.4, so the ring reaches four times its size just as it vanishes.
    /// </summary>
    private static SceneObject Ringed(string name, int code) => Collectable(name, new Item { itemType = code, speed = FallSpeed }, ItemReach)
        .Holding(
            Shown(code),
            new SceneObject(Item.RingName).With(
                new MeshView(ItemModels.Ring(ItemModels.Of(code).Colour)),
                new ScaleTween { From = Vector3.One, To = new Vector3(4), Duration = 0.4f, Ease = Ease.Out, Enabled = false },
                new AlphaTween { From = 1, To = 0, Duration = 0.4f, Ease = Ease.In, Enabled = false }));

    /// <summary>
    /// Needs an item from Ringed, since it looks up the ring child. It changes that object in
    /// place, before it is kept as a template.
    /// </summary>
    private static SceneObject Rainbow(SceneObject item)
    {
        item.Child(Item.RingName).Add(new ItemEnemyRandomColor { color = [Palette.Cyan, Palette.Green, Palette.Gold, Palette.Violet] });
        return item;
    }

    /// <summary>
    /// The collider sits on the root, so turning or scaling the mesh child, as BonusStage does,
    /// leaves the reach as it was.
    /// </summary>
    private static SceneObject Collectable(string name, PickUp behaviour, float reach) =>
        new SceneObject(name).OnLayer(Layers.Item).With(behaviour, new SphereCollider { Radius = reach });

    private static SceneObject Shown(int code) => new SceneObject(ItemGem.MeshName).With(new MeshView(ItemModels.Of(code).Mesh));

    /// <summary>
    /// Flares appear in the outer part of the radius only: 2 gives 1.2 to 2, which keeps them off
    /// the middle of the model.
    /// </summary>
    private static ParticleEmitter Twinkles(Colour colour, float radius) => new(new ParticleLayer(Lights.Flare)
    {
        Count = 4,
        Life = 0.7f,
        Radius = (radius * 0.6f, radius),
        Size = (1.4f, 2.6f),
        Colour = Colour.Lerp(colour, Colour.White, 0.5f),
        FadeIn = 0.4f,
        FadeOut = 0.5f,
        Order = DrawOrder.Pickups,
    })
    { Looping = true };
}
