/*
 * Pins the damage WeaponPower works out from level, percentage bonus and half-again boost, and how
 * fighter and gun levels differ.
 */
namespace Asterism.Tests;

public sealed class WeaponPowerTests : WeaponTest
{
    /// <summary>
    /// Second row: 10 + 5 * 2 = 20, 15% more is 23, and half again is 34.5, cut to 34.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 3, 0, false, 20)]
    [InlineData(10, 5, 3, 15, true, 34)]
    [InlineData(19, 5, 1, 0, true, 28)]
    [InlineData(19, 0, 1, 10, false, 20)]
    public void EachStepIsRoundedDown(int power, int increment, int level, float bonus, bool halfAgain, int damage) =>
        Assert.Equal(damage, WeaponPower.Of(power, increment, level, bonus, halfAgain).Damage);

    [Theory]
    [InlineData(-1, 110)]
    [InlineData(0, 110)]
    [InlineData(4, 143)]
    [InlineData(12, 209)]
    public void AFightersLevelIsClampedAndTakesTheFighterBonus(int level, int damage)
    {
        (ProjectData.fighterLevel[0], ProjectData.addPowerRatioFighter, ProjectData.addPowerRatioEscort) = (level, 10, 50);
        Assert.Equal(damage, WeaponPower.OfFighter(100, 10).Damage);
        // The gun's level 12 is not clamped: (100 + 110) * 1.5 = 315, while the fighter's counts
        // as 10: 190 * 1.1 = 209.
        Assert.Equal(315, WeaponPower.OfGun(100, 10, level: 12).Damage);
    }
}
