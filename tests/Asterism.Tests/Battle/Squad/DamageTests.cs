/*
 * Follows what a touch costs the squad: first the shield, then a life or an escort, and at last
 * the run, with the sounds, grace periods and continue that go with it. The tests drop motionless
 * shots and enemies onto chosen spots, so each contact happens when the test wants it. Places
 * beside the fighter are kept as offsets from it, taken while the escort is still flying.
 */
namespace Asterism.Tests;

public class DamageTests
{
    [Fact]
    public void TheShieldTakesHitsUntilItBurstsAndThenALifeGoesAtMostOncePerHitTime()
    {
        using var field = new EmptyField().Drop(PickUps.Shield);
        field.Game.Wait(seconds: 1.1f);

        field.Drop(Dummies.Shot, z: 3);
        Assert.Equal("5", field.Squad.lbDefensiveShield.Text);
        Assert.True(field.Squad.effLackDef.IsOn);

        // This one touches bubble and fighter in the same step.
        field.Drop(Dummies.Shot).Game.Wait(field.Squad.Body.hitTime);
        // The shield had 5 points left and still takes the whole hit, so no life is lost.
        Assert.Equal((0, 3), (ProjectData._fighterDefensive, ProjectData._fighterLife));
        Assert.Empty(Scenes.All<WeaponDefensiveShield>());

        // The first shot costs a life. The second falls within the hit time and costs nothing, yet
        // it is used up as well.
        field.Drop(Dummies.Shot).Drop(Dummies.Shot);
        Assert.Equal(2, field.Squad.lifeMark.Count(mark => mark.IsOn));
        Assert.Empty(Scenes.All<EnemyBullet>());
        Assert.Equal(1, field.Game.Device.Vibrations);
    }

    [Fact]
    public void EveryHitKillPickUpAndLossIsHeard()
    {
        using var field = new EmptyField();
        var escort = field.Escorts.First();
        var slot = escort.Transform.Position - field.Fighter;
        // Clears the record before acting and strips the folders from what was played, so each
        // check hears its own act alone.
        string[] Heard(Action act)
        {
            field.Game.Audio.Played.Clear();
            act();
            return [.. field.Game.Audio.Played.Select(name => name[(name.LastIndexOf('/') + 1)..]).Distinct()];
        }

        // The enemy has int.MaxValue hit points, so the squad's shots strike it without killing.
        // Setting hp to 1 later lets the next one kill.
        var enemy = Dummies.Enemy(radius: 2).Copy(field.Fighter + new Vector3(0, 0, 20), Quaternion.Identity).Get<EnemyBase>();
        Assert.Contains("armour", Heard(() => field.Game.Wait(seconds: 0.5f)));
        enemy.hp = 1;
        Assert.Contains("pop", Heard(() => field.Game.Wait(seconds: 0.5f)));
        EnemyShots.Shootable(speed: 0, hp: int.MaxValue).Copy(field.Fighter + new Vector3(0, 0, 20));
        Assert.Contains("armour", Heard(() => field.Game.Wait(seconds: 0.5f)));
        Assert.Contains("item", Heard(() => field.Drop(PickUps.PowerUp)));
        Assert.Contains("gem", Heard(() => field.Drop(PickUps.Gem)));
        Assert.Contains("destroyEscort", Heard(() => field.Drop(Dummies.Shot, slot.X, slot.Z)));
        Assert.Contains("hitFighter", Heard(() => field.Drop(Dummies.Shot)));
    }

    [Theory]
    [InlineData(1 / 60f, true)]
    [InlineData(0.05f, false)]
    public void AKillByAShotLeavesItsGlowOnlyAfterAQuickFrame(float frameSeconds, bool glows)
    {
        using var field = new EmptyField();
        var enemy = Dummies.Enemy(radius: 2).Copy(field.Fighter + new Vector3(0, 0, 20), Quaternion.Identity).Get<EnemyBase>();
        (enemy.hp, enemy.glowNo) = (1, 0);

        // Runs frames of the given length directly and stops at the kill, so the kill falls in a
        // frame of exactly that length.
        for (int frame = 0; frame < 60 && !enemy.destoried; frame++) GameLoop.RunFrame(frameSeconds);

        Assert.True(enemy.destoried);
        Assert.Equal(glows, Scenes.All<ColorChange>().Any());
    }

    [Fact]
    public void AShotThatCanBeShotDownCostsTheShieldItsDamageOnce()
    {
        // Two shields make sure that points remain after the hit, or the exact loss could not be
        // read.
        using var field = new EmptyField().Drop(PickUps.Shield).Drop(PickUps.Shield);
        field.Game.Wait(seconds: 1.1f);
        int before = ProjectData._fighterDefensive;

        var torpedo = EnemyShots.Shootable(speed: 0);
        field.Drop(torpedo, z: 3.5f).Game.Wait(seconds: 0.5f);
        Assert.Equal(before - torpedo.Root.Get<EnemyHelixBullet>().damage, ProjectData._fighterDefensive);
        Assert.Empty(Scenes.All<EnemyHelixBullet>());
    }

    [Fact]
    public void RammingScoresOnlyWhileInvincibleAndOnceHoweverManyShipsTouch()
    {
        // A radius of 15 makes the enemy touch several ships at once, which must still count as
        // one kill.
        using var field = new EmptyField().Drop(PickUps.Invincible).Drop(Dummies.Enemy(radius: 15));
        Assert.Equal((1, 3), (ProjectData.destroiedEnemy, ProjectData._fighterLife));

        field.Game.Wait(field.Squad.displayCountInvincible.Length - 1);
        Assert.True(ProjectData.invincible);
        field.Game.Wait(seconds: 0.3f);
        // Once invincibility has run out, ramming still destroys the enemy but costs a life and
        // scores nothing.
        field.Drop(Dummies.Enemy(radius: 0.2f));
        Assert.Equal((1, 2), (ProjectData.destroiedEnemy, ProjectData._fighterLife));
        Assert.Empty(Scenes.All<EnemyBase>());
        Assert.Equal(Colour.White, field.Squad.fighterMaterial.Colour);
    }

    [Fact]
    public void ALostEscortReturnsWithTheGunsPresentLevelAndASecondOfGrace()
    {
        using var field = new EmptyField();
        var escort = field.Escorts.First();
        var slot = escort.Transform.Position - field.Fighter;
        field.Drop(Dummies.Shot, slot.X, slot.Z);
        Assert.False(escort.Owner.IsOn);
        Assert.True(ProjectData.createEscortItem);

        // The power-up is taken while the escort is away. The last shot does not move, so it waits
        // in the slot, harmless during the grace, and strikes when that ends about a second after
        // the return.
        field.Drop(PickUps.PowerUp).Drop(PickUps.Escort).Drop(Dummies.Shot, slot.X, slot.Z).Game.Wait(seconds: 0.85f);
        Assert.True(escort.Owner.IsOn);
        Assert.False(ProjectData.createEscortItem);
        Assert.All(EmptyField.Flying<BulletObjectFull>(), shot => Assert.Equal(2, shot.level));
        field.Game.WaitUntil(() => !escort.Owner.IsOn, atMost: 0.3f);
    }

    [Fact]
    public void AContinueBringsTheWholeSquadBackForOneLife()
    {
        using var field = new EmptyField(Saves.At(1, 1).WithEscort(1, level: 4), handOver: () => ProjectData._fighterLife = 1);
        field.Hold(0.3f, 0.255f).Drop(Dummies.Shot).Game.Release().Wait(seconds: 1.6f);
        Assert.Empty(EmptyField.Flying<SquadShip>());

        field.Game.Tap("ButtonRewardAd").WaitUntil(() => field.Squad.Body.Owner.IsOn).Wait(seconds: 1.1f);
        // The squad comes back with a single life and as many escorts as level 4 grants.
        Assert.Equal((1, Economy.EscortsByLevel[4]), (ProjectData._fighterLife, field.Escorts.Count()));
        Assert.All(field.Escorts, escort => Assert.True(escort.Owner.Get<Collider>().Enabled));
        Assert.NotEmpty(EmptyField.Flying<BulletObjectFull>());

        // The second loss is final: no continue follows, the fighter is gone, and the loss is
        // counted once although the squad fell twice.
        field.Hold(0.7f, 0.1f).Drop(Dummies.Shot).Game.Wait(seconds: 2);
        Assert.False(field.Squad.Body.Exists);
        Assert.Equal(1, ProjectData.destoriedFighter);
        Assert.True(field.Game.Shows("ButtonRestart"));
    }

    [Fact]
    public void AfterAClearTheSquadCannotBeHitAndFliesOff()
    {
        using var field = new EmptyField().Hold(0.2f, 0.255f);
        GameManager.instanceGameManager.GameClear();
        // The huge shot covers the squad, so lives or escorts would be lost if it could still be
        // hit.
        field.Drop(EnemyShots.Plain(speed: 0, size: 30)).Game.Wait(seconds: 6);

        Assert.Equal((3, PlayerData.EscortCount), (ProjectData._fighterLife, field.Escorts.Count()));
        Assert.All(EmptyField.Flying<SquadShip>(), ship => Assert.True(ship.Transform.Position.Z > Playfield.Top + 10));
    }
}
