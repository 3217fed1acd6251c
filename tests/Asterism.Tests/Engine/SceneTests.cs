/*
 * Checks how scene objects live: copying, creation and removal, switching on and off, delayed
 * calls, parents, tags and the order of turns. A test builds objects, hands them to a Playtest
 * that is disposed at the end, then acts on them and lets frames or time pass before it looks.
 * Several read the sequence of events from a Probe; the tests of order compare lists of objects or
 * names instead.
 */
namespace Asterism.Tests;

public class SceneTests
{
    /// <summary>
    /// xUnit builds a new SceneTests for each test, so the diary starts empty.
    /// </summary>
    private readonly Probe probe = new();

    [Fact]
    public void A_copy_is_deep_and_points_into_itself()
    {
        var outsider = new SceneObject("Outsider");
        var source = new SceneObject("Ship").With(probe).Holding(new SceneObject("Gun").As(out var gun));
        using var game = Playtest.With(source, outsider);
        (probe.friend, probe.points, probe.numbers) = (gun, [gun.Transform, outsider.Transform], [7]);
        // The click calls Fail on the probe. Once copied it must call Fail on the twin, which is
        // why the logged error names Ship(Clone).
        gun.Add(new Button { Clicked = [probe.Call(nameof(Probe.Fail))] });
        probe.After(0.1f, nameof(Probe.Ring));

        var copy = source.Copy();
        var twin = copy.Get<Probe>();
        twin.numbers.Add(8);
        copy.Child("Gun").Get<Button>().Clicked.Run();

        Assert.Equal("Ship(Clone)", copy.Name);
        Assert.Same(copy.Child("Gun"), twin.friend);
        // A reference into the copied tree now points to the copy's own part, while one to an
        // object outside it stays as it was.
        Assert.Equal([copy.Child("Gun").Transform, outsider.Transform], twin.points);
        Assert.Equal([7], probe.numbers);
        Assert.False(twin.IsPending(nameof(Probe.Ring)));
        Assert.Contains("on Ship(Clone)", Assert.Single(game.CollectErrors()));
    }

    [Fact]
    public void Set_up_messages_come_between_creation_and_the_first_frame_and_removal_waits_for_the_frames_end()
    {
        using var game = Playtest.With();
        // The copy writes into the same diary as the original, so probe.Events shows what happened
        // to the copy. The template itself adds no entry.
        var copy = new Template(new SceneObject("Ship").With(probe)).Copy();
        copy.Send(nameof(Probe.Take), 3);
        // Whisper is private and takes no argument: it is still found by name, and the argument is
        // dropped.
        copy.Send("Whisper", "dropped");
        copy.Send("Unanswered");
        game.Frame();
        copy.Remove();
        Assert.True(copy.Exists);

        game.Frame();
        Assert.False(copy.Exists || copy.Get<Probe>().Exists);
        Assert.Equal(["create", "on", "take 3", "whisper", "first", "off", "remove"], probe.Events);
    }

    [Fact]
    public void Switching_off_stops_messages_and_routines_but_not_delayed_calls()
    {
        using var game = Playtest.With(new SceneObject("Ship").With(probe));
        // The routine rings, waits 1 second and would ring again. The two waits below add up to
        // 1.6 seconds, yet no ring follows: switching on does not resume it.
        probe.Run(probe.RingTwice());
        probe.After(0.5f, "Whisper");
        probe.Events.Clear();

        probe.Owner.SwitchOff();
        probe.Owner.Send(nameof(Probe.Take), 1);
        game.Wait(0.6f);
        probe.Owner.SwitchOn();
        game.Wait(1);

        Assert.Equal(["off", "whisper", "on"], probe.Events);
    }

    [Fact]
    public void Repeating_calls_keep_game_time_until_cancelled_or_removed()
    {
        using var game = Playtest.With(new SceneObject("Ship").With(probe));
        int Rings() => probe.Events.Count(entry => entry == "ring");
        // Rings at 0.1, 0.2 and so on to 1.0, which makes ten. At scale 0 five seconds bring none,
        // and at 0.5 one second counts as half, which brings five more.
        probe.Repeat(nameof(Probe.Ring), first: 0.1f, every: 0.1f);
        probe.After(3, nameof(Probe.Fail));

        game.Wait(1);
        Assert.Equal(10, Rings());
        Time.Scale = 0;
        game.Wait(5);
        Time.Scale = 0.5f;
        game.Wait(1);
        Assert.Equal(15, Rings());

        probe.Cancel(nameof(Probe.Ring));
        game.Wait(1);
        // Two seconds of game time have passed here: 1 + 0 + 0.5 + 0.5. The last wait spans
        // another 2.5 and so passes the 3 at which Fail is due, unless removal cancels it.
        probe.Owner.Remove();
        game.Wait(5);
        Assert.Equal(15, Rings());
    }

    [Fact]
    public void A_failure_is_logged_and_the_frame_goes_on()
    {
        using var game = Playtest.With(new SceneObject("Ship").With(probe));
        probe.After(0, nameof(Probe.Fail));
        probe.After(0, nameof(Probe.Ring));

        Assert.Contains("on purpose", Assert.Single(game.CollectErrors()));
        Assert.Equal("ring", probe.Events[^1]);
    }

    [Fact]
    public void What_a_closing_scene_creates_does_not_reach_the_next()
    {
        Template debris = new SceneObject("Debris");
        probe.whenRemoved = () => debris.Copy();
        using var game = Playtest.With(new SceneObject("Ship").With(probe));

        // Entering an empty scene removes the ship, whose OnRemove makes the debris while the old
        // scene closes. The sound manager outlives the change.
        game.Enter(() => []);

        Assert.Equal(["off", "remove"], probe.Events[^2..]);
        Assert.False(game.Shows("Debris(Clone)"));
        Assert.True(SoundManager.instanceSoundManager.Exists);
    }

    [Fact]
    public void Tags_find_switched_on_objects_oldest_first()
    {
        SceneObject[] ships = [.. Enumerable.Range(0, 3).Select(i => new SceneObject($"Ship{i}").Tagged(Tags.Player))];
        using var game = Playtest.With(ships);

        ships[0].SwitchOff();
        Assert.Equal(ships[1..], Scenes.AllTagged(Tags.Player));
        ships[0].SwitchOn();
        Assert.Same(ships[0], Scenes.FindTagged(Tags.Player));

        ships[0].Remove();
        game.Frame();
        Assert.Equal(ships[1..], Scenes.AllTagged(Tags.Player));
    }

    [Fact]
    public void Roots_stay_oldest_first_through_removals_and_new_parents()
    {
        SceneObject[] rocks = [.. Enumerable.Range(0, 40).Select(i => new SceneObject($"Rock{i}"))];
        using var game = Playtest.With(rocks);
        var (kept, moon) = (rocks.Where((_, i) => i % 3 != 0).ToList(), rocks[1].Add(new SceneObject("Moon")));

        foreach (var (i, rock) in rocks.Index().Where(pair => pair.Index % 3 == 0)) rock.Remove();
        rocks[2].SetParent(rocks[4]);
        game.Frame();
        moon.SetParent(null);
        game.Frame();

        SceneObject[] expected = [.. kept.Where(rock => rock != rocks[2]), moon];
        Assert.Equal(expected, Scenes.Roots.Where(root => root.Name.StartsWith("Rock") || root == moon));
    }

    [Fact]
    public void A_change_anywhere_above_an_object_moves_it_even_after_its_place_was_read()
    {
        var (ship, arm) = (new SceneObject("Ship"), new SceneObject("Arm"));
        var (gun, dock) = (new SceneObject("Gun"), new SceneObject("Dock"));
        using var game = Playtest.With(ship.Holding(arm.Holding(gun)), dock);
        arm.Transform.LocalPosition = new Vector3(0, 0, 2);
        gun.Transform.LocalPosition = new Vector3(1, 0, 0);
        dock.Transform.LocalPosition = new Vector3(0, 0, -10);

        (string Change, Action Make, Vector3 Expected)[] steps =
        [
            ("none", () => { }, new Vector3(1, 0, 2)),
            ("ship moved", () => ship.Transform.LocalPosition = new Vector3(5, 0, 0), new Vector3(6, 0, 2)),
            ("ship turned", () => ship.Transform.Rotate(0, 90, 0), new Vector3(7, 0, -1)),
            ("arm grown", () => arm.Transform.SetScale(2), new Vector3(7, 0, -2)),
            ("gun moved", () => gun.Transform.LocalPosition = new Vector3(0, 0, 1), new Vector3(9, 0, 0)),
            ("arm docked", () => arm.Add(gun).Transform.LocalPosition = new Vector3(0, 0, 1), new Vector3(9, 0, 0)),
            ("arm moved to the dock", () => dock.Add(arm), new Vector3(0, 0, -6)),
            ("dock moved", () => dock.Transform.LocalPosition = default, new Vector3(0, 0, 4)),
        ];
        // The steps build on each other, and reading the position after each one gives a stale
        // value the chance to show. With the ship turned, the gun's offset (1, 0, 2) becomes (2,
        // 0, -1), which added to the ship's (5, 0, 0) makes (7, 0, -1). Moving to the dock keeps
        // the arm's local place: -10 + 2 + 2 × 1 = -6.
        foreach (var (change, make, expected) in steps)
        {
            make();
            var place = gun.Transform.Position;
            Assert.True(Vector3.Distance(expected, place) < 1e-4f, $"after {change}: {place}");
        }
    }

    [Fact]
    public void Pooled_objects_that_come_and_go_keep_their_turn_and_take_one_step_a_frame()
    {
        var turns = new List<string>();
        SceneObject[] shots = [.. Enumerable.Range(0, 40).Select(i => new SceneObject($"Shot{i}").With(new Ticker { turns = turns }))];
        using var game = Playtest.With(shots);
        for (int frame = 0; frame < 24; frame++)
        {
            // Some are gone for a moment, some for the frame.
            foreach (var (i, shot) in shots.Index().Where(pair => pair.Index % 6 == frame % 6))
            {
                // Here i and frame leave the same remainder by 6 and so are both even or both odd:
                // even shots come straight back, odd ones miss the frame.
                shot.SwitchOff();
                shot.SetOn(i % 2 == 0 || frame % 4 == 0);
            }
            if (frame == 10) shots[7].Remove();
            TakeFrame(shots);
            foreach (var shot in shots) shot.SwitchOn();
        }

        // Once most are away their places are given up, and those that come back follow those that stayed.
        foreach (var shot in shots[..32]) shot.SwitchOff();
        TakeFrame(shots);
        foreach (var shot in shots[..32].Reverse()) shot.SwitchOn();
        // The eight that stayed come first, then the others in the order of their return, from 31
        // down to 0.
        TakeFrame([.. shots[32..], .. shots[..32].Reverse()]);

        void TakeFrame(IEnumerable<SceneObject> order)
        {
            var running = order.Where(shot => shot.IsActive).Select(shot => shot.Name).ToList();
            turns.Clear();
            game.Frame();
            Assert.Equal(running, turns);
        }
    }

    [Fact]
    public void An_overlay_holds_the_game_still()
    {
        using var game = Playtest.With(new SceneObject("Ship").With(probe));
        probe.After(0.1f, nameof(Probe.Ring));
        // Frames counted before the overlay opens are the measure: the probe must add none to
        // them, while the one on the overlay gets all 30.
        int frames = probe.frames;
        var onOverlay = new Probe();

        Overlay.Open(Ui.Root().With(onOverlay));
        game.Frame(30);

        Assert.Equal((frames, 30), (probe.frames, onOverlay.frames));
        Assert.DoesNotContain("ring", probe.Events);
    }

    private sealed class Ticker : Component
    {
        public List<string> turns = [];

        protected override void OnFrame() => turns.Add(Owner.Name);
    }
}
