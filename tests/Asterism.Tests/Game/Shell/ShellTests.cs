/*
 * Covers the parts that the scenes share: the title, the sound manager, the curtain, the camera
 * with its markers, and the effect shelf. Most tests put just the needed objects into a scene and
 * step time by amounts chosen to fall on either side of a limit. Sound is the manager that lives
 * on from scene to scene, so several tests read it directly.
 */
using static Asterism.Game.Shell;

namespace Asterism.Tests;

public class ShellTests
{
    [Fact]
    public void The_title_fades_its_music_in_and_a_touch_enters_the_game_once()
    {
        using var game = Playtest.AtTitle(Saves.New).Wait(3);
        Assert.Equal(["Music/lobby", "Sounds/Interface/meteor"], game.Audio.Played);
        Assert.Equal(0.4f, Sound.ambientMusic.Volume, 0.01f);
        int loads = Scenes.LoadCount;

        // Two taps in a row must start one change of scene. It is still pending after 0.4 s and
        // done by 0.8 s.
        game.Tap("TOUCH TO START").Tap("TOUCH TO START").Wait(0.4f);
        Assert.Equal(SceneNames.Title, game.SceneName);
        game.Wait(0.4f);
        Assert.Equal((SceneNames.Map, loads + 1), (game.SceneName, Scenes.LoadCount));
    }

    [Fact]
    public void Sounds_obey_their_gates_their_ids_and_the_option()
    {
        using var game = Playtest.With();

        Sound.PlayExplosionSoundLarge(LargeExplosionSounds.Heavy);
        game.Wait(0.1f);
        // Rock comes 0.1 s after Heavy and is dropped, while Pop at 0.25 s is heard. Hits are
        // gated separately: Soft plays at this same moment and shuts out Armour.
        Sound.PlayExplosionSound(ExplosionSounds.Rock);
        Sound.PlayHitSound(HitSounds.Soft);
        Sound.PlayHitSound(HitSounds.Armour);
        game.Wait(0.15f);
        Sound.PlayExplosionSound(ExplosionSounds.Pop);
        Sound.UiSoundPopup("normal");
        Sound.UiSoundGameResult("score");
        // Switches sound off, so the button and the last clip below stay silent.
        Sound.SoundPlayOptionCheck(0);
        Sound.UiSoundButton("normal");
        Sound.PlayEtcAudio(0);

        Assert.Equal(["Sounds/Blasts/heavy", "Sounds/Hits/soft", "Sounds/Blasts/pop", "Sounds/Interface/score"], game.Audio.Played);
    }

    [Fact]
    public void The_curtain_closes_before_the_shortest_scene_change_and_turns_round_when_caught_opening()
    {
        var curtain = Curtain.Build();
        using var game = Playtest.With(Ui.Root().Holding(curtain));
        var manager = curtain.Get<TransitionManager>();
        // All is true for an empty list, so the check that the curtain is open also proves that
        // there are shutters.
        bool IsClosed() => curtain.Child("Shutters/Slant").Children.ToArray().All(shutter => shutter.Transform.LocalPosition.X == 0);

        // One second lets the curtain open fully; 0.15 s catches it halfway, and it must still be
        // shut 0.39 s after turning round.
        foreach (float openFor in (float[])[1, 0.15f])
        {
            manager.PopupOpen(0);
            game.Wait(openFor);
            Assert.False(IsClosed());
            manager.popupClose(0);
            game.Wait(0.39f);
            Assert.True(IsClosed());
        }
    }

    [Fact]
    public void A_tall_screen_widens_the_camera_and_markers_follow_their_targets_until_they_go()
    {
        using var game = new Playtest();
        game.Host = game.Host with { ScreenSize = (1080, 2340) };
        var (camera, target) = (Space.CameraAbove(0, unitsInView: 80, fieldOfView: 30), new SceneObject("Target").At(0, 0, 20));
        var marker = Ui.Group("Marker").With(new WorldToScreen { targetTransform = target.Transform });
        camera.Add(new CameraPovForScreenRatio { mainCamera = camera.Get<Camera>() });
        game.Launch(Saves.New).Enter(() => [camera, target, Ui.Root().Holding(marker)]).Frame();

        Assert.Equal(39.3f, Camera.Main.FieldOfView, 0.05f);
        // The marker has to use the widened view. At 30 degrees half the view is 40 units, at 39.3
        // about 53.3, so a target 20 units up lies 20/53.3 of the way from the middle to the edge,
        // about 439 of 1170.
        Assert.Equal(438.6f, marker.Transform.Position.Y, 1f);
        target.Remove();
        game.Frame(2);
        Assert.False(marker.IsOn);
    }

    [Fact]
    public void A_second_sound_manager_or_effect_shelf_removes_itself_and_a_shelf_ends_with_its_scene()
    {
        SceneObject Shelf(string name) => new SceneObject(name).With(new EtcObjectManager
        {
            effectExplosion = [new SceneObject("Flash"), new SceneObject("Burst")],
        });
        var (first, second) = (Shelf("First"), Shelf("Second"));
        using var game = new Playtest().Launch(Saves.New);
        var keeper = Sound;
        game.Enter(() => [first, second, new SceneObject("Stray").With(new SoundManager())]).Frame();

        Assert.Equal((true, false, false), (first.Exists, second.Exists, game.Shows("Stray")));
        Assert.Same(keeper, Sound);
        // An index of -1 must do nothing; index 1 makes a copy of the second effect only.
        EtcObjectManager.Explode(-1, Vector3.Zero);
        EtcObjectManager.Explode(1, Vector3.Zero);
        game.Frame();
        Assert.Equal((0, 1), (game.FindAll("Flash(Clone)").Count(), game.FindAll("Burst(Clone)").Count()));

        var next = Shelf("Next");
        game.Enter(() => [next]).Frame();
        // Had First outlived its scene, Next would have removed itself as a duplicate.
        Assert.Same(next.Get<EtcObjectManager>(), EtcObjectManager.instanceEtcObjectManager);
    }
}
