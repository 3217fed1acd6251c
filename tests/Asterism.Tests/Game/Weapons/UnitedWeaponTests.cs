/*
 * Fires the fighters' special weapons at placed enemies and checks hits, missile counts, clearing
 * of shots and lasting effects. Fire sets the level of the first fighter and then copies the
 * weapon into the scene at the origin, which starts it. Expected damage is worked out from the
 * design's Strength, so retuning that number does not break the tests. Weapons that follow or
 * return to the fighter find it by its Player tag, so those tests add such an object before
 * firing.
 */
namespace Asterism.Tests;

public sealed class UnitedWeaponTests : WeaponTest
{
    [Fact]
    public void APlasmaShotIsSpentByItsFourthHit()
    {
        // Five enemies stand in line at 8, 16, 24, 32 and 40 ahead, so the shot meets them one
        // after another.
        EnemyBase[] file = [.. Enumerable.Range(1, 5).Select(place => Enemy(0, 8 * place))];
        Fire("PLASMA SHOT").Wait(seconds: 1);
        Assert.Equal([true, true, true, true, false], file.Select(enemy => Lost(enemy) > 0));
    }

    [Fact]
    public void ABurstRidesWithTheFighter()
    {
        var fighter = Scenes.Add(new SceneObject("Fighter").Tagged(Tags.Player));
        var (ahead, aside) = (Enemy(0, 20), Enemy(15, 20));
        Fire("TRIPLE BURST").Wait(seconds: 0.1f);
        // The fighter moves after the first of three bursts, so the enemy ahead takes one share
        // and the one aside two. No children left on the fighter means the burst has cleaned up.
        fighter.At(15, 0);
        Game.Wait(seconds: 1);
        int share = Design(Arsenal.Fighters, "TRIPLE BURST").Strength / 3;
        Assert.Equal((share, 2 * share, 0), (Lost(ahead), Lost(aside), fighter.Children.Length));
    }

    [Theory]
    [InlineData("SEEKER", 0, 4)]
    [InlineData("SEEKER", 5, 12)]
    [InlineData("SALVO", 0, 6)]
    [InlineData("SALVO", 10, 15)]
    public void ALevelBringsMoreMissiles(string fighter, int level, int missiles)
    {
        Fire(fighter, level).Wait(seconds: 0.2f);
        Assert.Equal(missiles, Scenes.All<BulletGuidedMissile>().Count() + Scenes.All<BulletRadialMissile>().Count());
    }

    [Fact]
    public void AnEnemyInRangeTakesAMissileFromTheFanAndALateOneGetsAnExtra()
    {
        var early = Enemy(-18, 5);
        Fire("SEEKER").Wait(seconds: 0.2f);
        // Still four missiles: the early enemy's missile replaces one of the fan, while the late
        // one gets its own. Both lose a quarter of the strength.
        Assert.Equal(4, Scenes.All<BulletGuidedMissile>().Count());
        var late = Enemy(18, 5);
        Game.Wait(seconds: 1.5f);
        int share = Design(Arsenal.Fighters, "SEEKER").Strength / 4;
        Assert.Equal((share, share), (Lost(early), Lost(late)));
    }

    [Fact]
    public void ABoomerangComesBackToWhereTheFighterIsNow()
    {
        var fighter = Scenes.Add(new SceneObject("Fighter").Tagged(Tags.Player).At(20, 0));
        Fire("BOOMERANG").Wait(seconds: 0.65f);
        var boomerang = Game.Get<WeaponBoomerang>().Transform;
        // The outward flight keeps to the launch line at X 0, although the fighter is at 20; the
        // way back heads for the fighter.
        Assert.Equal(0, boomerang.Position.X);
        Game.WaitUntil(() => Vector3.Distance(boomerang.Position, fighter.Transform.Position) < 4, atMost: 2.5f);
    }

    [Theory]
    [InlineData("BOOMERANG", true, false)]
    [InlineData("LANCE", true, true)]
    [InlineData("BLACKHOLE", true, true)]
    [InlineData("SPACE MINE", true, false)]
    [InlineData("THUNDER", false, false)]
    public void SomeWeaponsClearShotsAndSomeIgnoreArmour(string fighter, bool clearsShots, bool killsOutright)
    {
        // The enemy shot has no speed, so its disappearance is the weapon's doing and not its
        // leaving the field.
        var (enemy, shot) = (Enemy(0, 24), EnemyShots.Plain(speed: 0).Copy(new Vector3(0, 0, 22)));
        Fire(fighter).Wait(seconds: 3);
        Assert.Equal((clearsShots, killsOutright), (!shot.Exists, enemy.destoried));
    }

    [Fact]
    public void ABlackHoleSwallowsNothingUntilItOpens()
    {
        var passed = Enemy(0, 0);
        Fire("BLACKHOLE").Wait(seconds: 0.15f);
        // The enemy stands where the hole is launched; a capture would put a WeaponBlackhole on
        // the enemy itself.
        Assert.False(passed.Owner.Has<WeaponBlackhole>());
    }

    [Fact]
    public void AMineTouchedByTwoAtOnceGoesOffOnce()
    {
        var (left, right) = (Enemy(-1, 10), Enemy(1, 10));
        // The mine is copied straight from the weapon's parts, so a single one lies between the
        // two enemies.
        var mine = Design(Arsenal.Fighters, "SPACE MINE").Weapon.Root.Children[1].Copy().Get<WeaponUnitedBomb>();
        Game.Wait(seconds: 1);
        // Both losses together make three times the power; a second explosion would add more.
        Assert.Equal(3 * mine.power, Lost(left) + Lost(right));
    }

    [Fact]
    public void APauseDoesNotBrakeAMine()
    {
        Fire("SPACE MINE").Wait(seconds: 0.85f);
        var mine = Game.Get<WeaponUnitedBomb>();
        float speed = mine.speed;
        // At a scale of zero no game time passes, so braking that went by frames instead of time
        // would change the speed.
        Time.Scale = 0;
        Game.Wait(seconds: 1);
        Assert.Equal(speed, mine.speed);
    }

    [Fact]
    public void ThePulseCripplesAnEnemyAndLeavesItBurning()
    {
        var enemy = Enemy(10, 15);
        Fire("EMP").Wait(seconds: 2);
        Assert.Equal((0.2f, Design(Arsenal.Fighters, "EMP").Strength / 10), (enemy.Owner.Get<Slowable>().Speed, enemy.dotDamage));
    }

    [Fact]
    public void TheBeamWidensByTheSquareOfItsGrowthAndBurnsOnlyWhatStaysInIt()
    {
        var (stays, leaves) = (Enemy(0, 20), Enemy(0, 30));
        Fire("ION BEAM", level: 5).Frame(3);
        // The enemy is moved out once the beam has touched it, and its burn must then be cleared.
        leaves.Owner.At(20, 0, 30);
        Game.Frame(2);
        // Level 5 is four steps above the first: 1 + 1.8 / 2.8 is about 1.64, and its square, the
        // width, about 2.70.
        float growth = 1 + 4 * 0.45f / 2.8f;
        Assert.Equal(growth * growth, Game.Get<WeaponUnitedLaser>().mesh.Transform.LocalScale.X, tolerance: 0.01f);
        Assert.Equal((Lost(stays) / 100, 0), (stays.dotDamage, leaves.dotDamage));
    }

    private Playtest Fire(string fighter, int level = 1)
    {
        // The level is set before the copy because the weapon starts as soon as it enters the
        // scene.
        ProjectData.fighterLevel[0] = level;
        Design(Arsenal.Fighters, fighter).Weapon.Copy(Vector3.Zero);
        return Game;
    }
}
