/*
 * Builds an escort whose shots are coloured by formation slot: overriding SlotColours sets
 * differentBulletColor on the ship and replaces the deepening colours in Shot, so a level shows in
 * the meshes and the size instead.
 */
using static Asterism.Content.Shots;

namespace Asterism.Content;

/// <summary>A prism with a feather of each colour. Each slot of the formation fires its own.</summary>
internal sealed class RainbowEscort() : EscortDesign(
    15, "RAINBOW", "A fast, fierce stream in every colour.", Colour.White, strength: 370, interval: 0.16f)
{
    /// <summary>
    /// Multiplying a colour by itself deepens it: a channel at 1 stays at 1, while one at 0.5 falls
    /// to 0.25. The order decides which slot gets which colour.
    /// </summary>
    protected override Colour[] SlotColours =>
        Array.ConvertAll([Palette.Green, Azure, Palette.Gold, Palette.Violet, Palette.Cyan], (Colour colour) => colour * colour);

    /// <summary>
    /// The feathers stand 26 degrees apart and each swings 6 degrees further than the one before,
    /// so the fan opens and closes instead of turning as a whole.
    /// </summary>
    protected override Airframe BuildAirframe() => new Airframe(new Model()
            .Hull(Armour(0.4f, 0.7f, 0), (0, 1.8), (0.7, -0.2), (0, -0.9))
            .Lamp(0, 0.2f, 0.45f, Palette.Cyan, y: 1.2f)
            .Flame(0, -0.8f, 0.6f, 2.4f, Palette.Cyan))
        .Swinging((0, 0.3), -8, m => Feather(m, 72, Palette.Gold))
        .Swinging((0, 0.3), -14, m => Feather(m, 98, Palette.Green))
        .Swinging((0, 0.3), -20, m => Feather(m, 124, Azure))
        .Swinging((0, 0.3), -26, m => Feather(m, 150, Palette.Violet));

    protected override Model Look(int grade) => new Model()
        .Bolt(1.5f, 5.5f, z: -0.6f)
        .Decal(Light(Lights.Flare, 3.2f, 3.2f, z: 1))
        .From(1, grade, m => m.Decal(Light(ShotLights.Chevron, 2.2f, 3, z: 0.2f, alpha: 0.6f)))
        .From(2, grade, m => m.Decal(Light(ShotLights.Chevron, 1.8f, 2.6f, z: -1.6f, alpha: 0.4f)));

    protected override SceneObject BuildBullet() => Shot(Oblong(1.9f, 3.4f), speed: 84, HitEffects.White);

    private static void Feather(Model model, float yaw, Colour colour) => model.Placed(0, 0.3f, yaw: yaw, build: m => m
        .Hull(new(colour, Rise: 0.3f, Top: 0, Glow: 0.5f), (0, 1.85), (0.3, 1.3), (0, 0.2)));
}
