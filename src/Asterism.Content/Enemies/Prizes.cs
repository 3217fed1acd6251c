/*
 * Builds the shootable bonus targets and the creator that brings them in. Each target starts as a
 * Rock or a Ship, passes through Prize for its hit points and death effects, and then gets its
 * mover. Creator must stay below the four templates it lists, because static fields are
 * initialised in textual order and its array would otherwise take unset entries. The order inside
 * that array matters too, since ItemVariant refers to the entries by position.
 */
using static Asterism.Content.EnemyKit;

namespace Asterism.Content;

/// <summary>What the item group brings: things worth shooting that no script counts as enemies.</summary>
public static class Prizes
{
    /// <summary>
    /// Giving Rock a vein colour adds crystals and a halo to the stone. Rock has already asked for
    /// rock explosions, so Prize has to come after it to ask for the treasure ones.
    /// </summary>
    public static readonly Template GemMeteor = Oddities.Rock(radius: 2.4f, points: 300, Colour.Hex(0x76808C), vein: Palette.Green)
        .Named(nameof(GemMeteor)).Prize(hp: 500)
        .With(new EnemyGem { gem = PickUps.Gem, amountGem = 10, speed = 9, colStart = 1 });

    public static readonly Template EscortStoneCarrier =
        StoneCarrier(nameof(EscortStoneCarrier), PickUps.EscortStone, Palette.Violet, sides: 6);
    public static readonly Template FighterStoneCarrier =
        StoneCarrier(nameof(FighterStoneCarrier), PickUps.FighterStone, Palette.Coral, sides: 3);

    /// <summary>A golden beetle with a coin for a shell.</summary>
    public static readonly Template CashMob = Ship(Livery.Orange, radius: 2.8f, points: 3000, new Model()
        .Decal(EnemyEffects.Glow(Lights.Rays, 15, Palette.Gold.WithAlpha(0.55f)) with { Order = DrawOrder.Under, Spin = 50 })
        .Mirrored(m => Array.ForEach([50f, 80, 110], yaw => m.Placed(0, 0, wing => wing
            .Hull(new Relief(Palette.Hull, Y: -0.2f, Rise: 0.35f, Top: 0.1f), (0, 4.4 - yaw / 110), (0.65, 2.6),
                (0, 1.4)), yaw + 15)))
        .Hull(Fuselage with { Y = 0 }, (0, 3.2), (0.9, 2.6), (1, 1.5), (0, 1.2)).Eye(2.6f, 0.28f, y: 0.9f)
        .Polygon(new Relief(Palette.Gold, Y: 0.4f, Rise: 0.5f, Top: 0.8f, Glow: 0.3f), sides: 14, 2.25f)
        .Polygon(new Relief(Palette.Amber.Shaded(0.8f), Y: 0.9f, Rise: 0.1f, Top: 0.9f, Glow: 0.3f), sides: 14, 1.6f)
        .Around(5, m => m.Hull(new Relief(Ember, Y: 1.05f, Rise: 0.3f, Top: 0, Glow: 0.5f), (0, 1.35), (0.36, 0.45), (0, 0)))
        .Flame(0, -2.1f, 1, 4, Palette.Gold))
        .Named(nameof(CashMob)).Prize(hp: 1500)
        .With(new EnemyCashMob { speed = 7, colStart = 1 });

    /// <summary>Its variants stand in the order of <see cref="ItemVariant"/>.</summary>
    public static readonly Template Creator = new SceneObject("Group_item").With(new EnemyCreator
    {
        enemyStatus = Array.ConvertAll(
            [GemMeteor, EscortStoneCarrier, FighterStoneCarrier, CashMob], prize => new enemyInfo { enemyObject = prize }),
    });

    /// <summary>
    /// The two carriers differ in cargo, colour and gem shape. A triangle has half the area of a
    /// hexagon with the same corner radius, so three sides get 2.1 instead of 1.6 to keep the gems
    /// similar in weight.
    /// </summary>
    private static SceneObject StoneCarrier(string name, Template stone, Colour colour, int sides) =>
        Ship(Livery.Orange, radius: 2.5f, points: 500, new Model()
            .Decal(EnemyEffects.Glow(Lights.Dot, 12, colour.WithAlpha(0.6f)) with { Order = DrawOrder.Under, Pulse = 0.12f })
            .Arc(Frame, inner: 1.9f, outer: 2.5f, segments: 12)
            .Around(3, m => m.Placed(0, 0,
                clamp => clamp.Hull(Bright with { Y = 0.4f, Rise = 0.6f }, (0, 3.2), (0.7, 2.4), (0, 1)), yaw: 60))
            .Polygon(new Relief(colour, Y: 0.2f, Rise: 0.9f, Top: 0.45f, Glow: 0.45f), sides, radius: sides == 3 ? 2.1f : 1.6f))
        .Named(name).Prize(hp: 1200).Whirling(60)
        .With(new EnemyStraight { speed = 8, colStart = 1 }, new EnemyCargo { cargo = stone });

    /// <summary>
    /// Prizes are bare templates with no Species row to hold an Hp, so the hit points are written
    /// straight into the EnemyBase, which must already be on the object when Tune runs.
    /// </summary>
    private static SceneObject Prize(this SceneObject enemy, int hp) => enemy
        .Uncounted().DyingAs(Explosions.Treasure, Glows.Gold, ExplosionSounds.Rock).Tune<EnemyBase>(core => core.hp = hp);
}
