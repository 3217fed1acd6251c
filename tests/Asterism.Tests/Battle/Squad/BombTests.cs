/*
 * Tests the charged bomb and the item that freezes enemies. EmptyField supplies a squad without
 * opponents: Hold puts the finger down and Drop places things relative to the fighter. Releasing
 * the finger is what fires the bomb, so the charge has to be set before that.
 */
namespace Asterism.Tests;

public class BombTests
{
    /// <summary>
    /// The least charge that fires lies between 0.3 and 0.4. One kill on top of 0.98 is not enough
    /// for a full bomb but two are, so a kill here adds between 0.01 and 0.02.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0, 0, 0)]
    [InlineData(0.4f, 0, 1, 0)]
    [InlineData(0.98f, 1, 2, 0)]
    [InlineData(0.98f, 2, 2, 1)]
    public void LiftingTheFingerFiresABombAsLargeAsItsCharge(float charge, int kills, int reached, int fullBombs)
    {
        using var field = new EmptyField().Hold(0.5f, 0.05f);
        ProjectData.chargeBomb = charge;
        for (int i = 0; i < kills; i++) field.Squad.ChargeBomb(1000);
        // One enemy stands 15 units to the side and the other 45 ahead, so that a weak blast
        // reaches one and a strong blast both.
        field.Drop(Dummies.Enemy(), x: 15).Drop(Dummies.Enemy(), z: 45);

        field.Game.Release();
        // Too small a charge is kept for later, while firing spends all of it.
        Assert.Equal(reached == 0 ? charge : 0, ProjectData.chargeBomb);
        Assert.Equal(fullBombs, Scenes.All<WeaponBombSub>().Count());
        field.Game.Wait(seconds: 3.2f);
        Assert.Equal((reached, fullBombs), (ProjectData.destroiedEnemy, ProjectData.countBomb));
        Assert.Empty(Scenes.All<WeaponBomb>());
    }

    [Fact]
    public void LosingFocusKeepsTheBomb()
    {
        using var field = new EmptyField().Hold(0.5f, 0.05f).Drop(PickUps.FullBomb);
        GameLoop.SetInBackground(away: true);
        field.Game.Frame(3);
        Assert.Empty(Scenes.All<WeaponBomb>());
        Assert.Equal(1, ProjectData.chargeBomb);
    }

    /// <summary>
    /// Without demageBoss the point loses nothing. With it, a killing blast takes 1000 and another
    /// takes its own power, here 70.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1000)]
    [InlineData(false, true, 70)]
    [InlineData(true, false, 0)]
    [InlineData(false, false, 0)]
    public void ABlastHurtsAWeakPointByItsFlagsAndAlwaysClearsShots(bool kills, bool hurtsBosses, int damage)
    {
        using var field = new EmptyField();
        var spark = Effects.Explosion(Explosions.Shot);
        var weakPoint = new BossWeakPoint { hp = 5000, explosion = spark, effectHit = spark };
        Scenes.Add(new SceneObject("WeakPoint").At(field.Fighter with { X = -30 }).OnLayer(Layers.Enemy).With(new SphereCollider(), weakPoint));
        var blast = Bombs.Blast.Unpack().Tune<WeaponBomb>(bomb => (bomb.bombDamage, bomb.demageBoss, bomb.power) = (kills, hurtsBosses, 70));

        field.Drop(Dummies.Shot, z: 20).Drop(blast).Game.Wait(seconds: 1);
        Assert.Equal(5000 - damage, weakPoint.hp);
        Assert.Empty(Scenes.All<EnemyBullet>());
    }

    [Fact]
    public void TheStopItemFreezesEnemiesInIce()
    {
        using var field = new EmptyField();
        var enemy = Dummies.Enemy().With(new EnemyStraight { speed = 5, colStart = 0 });
        field.Drop(enemy, x: 20, z: 10).Drop(PickUps.StopEnemies).Game.Wait(seconds: 1);

        // The ice is a child of the enemy it holds, so its parent is the frozen enemy.
        var frozen = field.Game.Find("Effect_Weapon_Ice(Clone)").Parent!;
        var place = frozen.Transform.Position;
        field.Game.Wait(seconds: 1);
        Assert.Equal(place, frozen.Transform.Position);
    }

    [Theory]
    [InlineData(0, 0.065f)]
    [InlineData(1, 0.065f)]
    [InlineData(0.5f, 0.26f)]
    public void TheStopItemFreezesEveryEnemyInViewWhereverItIsTaken(float x, float y)
    {
        using var field = new EmptyField().Hold(x, y, seconds: 1.5f);
        // The grid covers x from -32 to 32 and z from -20 to 64 in steps of 4, less what is off
        // screen or within 5 units of a ship. ToList matters: the query is lazy and would copy the
        // dummies anew each time it is read.
        var inView = (
            from across in Enumerable.Range(-8, 17)
            from up in Enumerable.Range(-5, 22)
            let place = new Vector3(across * 4, 0, up * 4)
            where Playfield.IsOnScreen(place) && EmptyField.Flying<SquadMember>().All(ship => Vector3.Distance(ship.Transform.Position, place) > 5)
            select Dummies.Enemy().Copy(place, Quaternion.Identity)).ToList();

        field.Drop(PickUps.StopEnemies, z: 0).Game.Wait(seconds: 1);
        Assert.All(inView, enemy => Assert.Contains(enemy.Children.ToArray(), child => child.Name == "Effect_Weapon_Ice(Clone)"));
    }
}
