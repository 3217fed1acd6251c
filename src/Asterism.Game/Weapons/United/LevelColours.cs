namespace Asterism.Game;

internal static class LevelColours
{
    /// <summary>Gives a weapon's materials and particles the colour of the fighter's level, and returns it.</summary>
    public static Colour TakeLevelColour(this SceneObject weapon, Colour[] colours, Material[] materials)
    {
        var colour = colours.AtLevel(WeaponPower.FighterLevel);
        foreach (var material in materials) material.Tint = colour;
        weapon.Find<ParticleEmitter>()?.StartColour = colour;
        return colour;
    }
}
