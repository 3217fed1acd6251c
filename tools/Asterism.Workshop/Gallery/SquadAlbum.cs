/*
 * Stages the squad in three games, one after another. An empty field serves for the pick-ups,
 * weapons and losses, which share its state and must run in that order; an autopilot then plays a
 * normal battle and a bonus stage. Weapons and Losses are lazy sequences: Gallery.Sheet takes a
 * picture at each yield, and the code up to the next yield runs only after that.
 */
namespace Asterism.Workshop;

/// <summary>The squad with its pad and gauges, the pick-ups, the bombs and the bonus stage.</summary>
internal sealed class SquadAlbum : IAlbum
{
    public void Shoot(Gallery gallery)
    {
        var save = gallery.Localised(Saves.At(1, 1).WithFighter(1, shield: 6).WithEscort(1, level: 3));
        using (var field = new EmptyField(save, handOver: () => (ProjectData._fighterLife, ProjectData.powerUpHalf) = (4, true)))
        {
            ShowPickUps(field);
            gallery.Shot("squad-pick-ups");
            gallery.Sheet("squad-weapons", columns: 5, Weapons(field));
            gallery.Sheet("squad-losses", columns: 5, Losses(field));
        }

        using (var game = Playtest.InBattle(gallery.Localised(Saves.At(1, 1))))
        {
            var pilot = new Autopilot(game);
            // Each number is the flight since the previous picture, so the ten pictures run from
            // 0.7 to 50.7 seconds into the battle.
            gallery.Sheet("squad-in-play", columns: 5, new[] { 0.7f, 5, 6, 6, 5, 6, 5, 6, 6, 5 }.Select(pilot.Fly));
        }

        using var bonus = Playtest.InBattle(gallery.Localised(Saves.At(5, 1)), RunMode.Bonus);
        new Autopilot(bonus).Fly(seconds: 9);
        gallery.Shot("squad-bonus-stage");
    }

    private static void ShowPickUps(EmptyField field)
    {
        field.Hold(0.5f, 0.08f, seconds: 2.5f);
        Template[] all =
        [
            PickUps.Life, PickUps.Escort, PickUps.PowerUp, PickUps.Shield, PickUps.Invincible,
            PickUps.FullBomb, PickUps.StopEnemies, PickUps.EscortStone, PickUps.FighterStone,
        ];
        // Lays the pick-ups out in rows of five, 7 apart across and 8 apart in depth. Index 6, for
        // example, lands at x = 6 % 5 * 7 - 14 = -7 and z = 44 - 8 = 36.
        foreach (var (i, pickUp) in all.Index()) pickUp.Copy(new Vector3(i % 5 * 7 - 14, 0, 44 - i / 5 * 8));
        for (int i = 0; i < 6; i++) PickUps.Gem.Copy(new Vector3(14, 0, 30));
        Enemy(-15, 26).Wear(PickUps.CarrierMark, Quaternion.Identity);
        field.Drop(PickUps.PowerUp).Game.Wait(seconds: 0.3f);
    }

    /// <summary>
    /// Yields ten times, which fills two rows of five.
    /// </summary>
    private static IEnumerable<Playtest> Weapons(EmptyField field)
    {
        // Clears what ShowPickUps left. As the sequence is lazy, this waits until the sheet asks
        // for its first element, after the pick-ups were pictured.
        foreach (var pickUp in Scenes.All<PickUp>()) pickUp.Owner.Remove();
        yield return field.Hold(0.9f, 0.12f, seconds: 0.1f).Game;
        // The wait follows the squad's own interval, 1.7 times its length, so the picture keeps
        // its place in the cycle if that interval changes.
        yield return field.Hold(0.6f, 0.255f, seconds: field.Squad.playerData.UnitedInterval * 1.7f).Game;
        yield return field.Hold(0.5f, 0.1f).Drop(PickUps.FullBomb).Game.Wait(seconds: 0.1f);
        yield return field.Game.Release().Wait(seconds: 0.15f);
        yield return field.Game.Wait(seconds: 0.8f);

        field.Game.Wait(seconds: 2.5f);
        // Places five enemies at x = -16, -8, 0, 8 and 16, with z alternating between 44 and 50.
        for (int i = 0; i < 5; i++) Enemy(i * 8 - 16, 44 + i % 2 * 6);
        yield return field.Drop(PickUps.StopEnemies).Game.Wait(seconds: 0.2f);
        yield return field.Game.Wait(seconds: 0.8f);
        yield return field.Drop(PickUps.Invincible).Game.Wait(seconds: 1.4f);

        ProjectData.chargeBomb = 0.45f;
        field.Hold(0, 0.255f, seconds: 8).Squad.ChargeBomb(points: 100);
        yield return field.Game;
        yield return field.Game.Release().Wait(seconds: 0.15f);
    }

    /// <summary>
    /// Wears the shield down with motionless shots until its value is 10 or less, then pictures
    /// what follows. The wait in the loop is chosen after the drop has run, so it is 0.05 instead
    /// of 0.4 seconds if the value has already reached the limit by then.
    /// </summary>
    private static IEnumerable<Playtest> Losses(EmptyField field)
    {
        var shot = EnemyShots.Plain(speed: 0);
        field.Hold(0.5f, 0.1f, seconds: 1.5f);
        while (ProjectData._fighterDefensive > 10) field.Drop(shot, z: 3).Game.Wait(seconds: ProjectData._fighterDefensive > 10 ? 0.4f : 0.05f);
        yield return field.Game;
        yield return field.Game.Wait(seconds: 0.6f);
        yield return field.Drop(shot, z: 3).Drop(shot).Game.Wait(seconds: 0.1f);

        field.Game.Wait(seconds: 2);
        // Leaves a single life, so that the next shot ends the run and the offer tapped below can
        // appear.
        ProjectData._fighterLife = 1;
        yield return field.Drop(shot).Game.Release().Wait(seconds: 0.45f);

        // Waits until the squad's body is switched on again before the outro is started on it.
        field.Game.Wait(seconds: 1.2f).Tap("ButtonRewardAd").WaitUntil(() => field.Squad.Body.Owner.IsOn).Wait(seconds: 2);
        field.Squad.GameClearOutro();
        yield return field.Game.Wait(seconds: 4.2f);
    }

    private static SceneObject Enemy(float x, float z)
    {
        var enemy = Bestiary.Named("Wasp").Species.Template.Copy(new Vector3(x, 0, z), Rotations.Yaw(180));
        // Gives the most hit points an int can hold, so that the enemy outlasts the weapons shown
        // around it.
        enemy.Get<EnemyBase>().hp = int.MaxValue;
        return enemy;
    }
}
