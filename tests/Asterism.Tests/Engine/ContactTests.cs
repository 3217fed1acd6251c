/*
 * Checks which colliders report a contact and when. The tests place balls and a box in a Playtest,
 * run frames, and read what a Probe on one of the objects wrote down. Contacts arise just between
 * layers 1 and 2, the pair that Rules names, so a ball on layer 3 goes unheard until its layer
 * changes.
 */
namespace Asterism.Tests;

public class ContactTests
{
    /// <summary>
    /// The beam lies along x = z. As a unit box scaled by 12 it reaches 6 from its centre, and the
    /// ball adds 1: (4, 4) is 5.66 away and touches, (5.5, 5.5) is 7.78 away and misses.
    /// </summary>
    [Theory]
    [InlineData(4, 4, true)] // along the turned box
    [InlineData(-4, 4, false)] // within its upright bounds only
    [InlineData(-1, 1, true)]
    [InlineData(5.5f, 5.5f, false)] // past its end
    public void A_sphere_touches_a_turned_and_scaled_box_only_where_the_box_is(float x, float z, bool touches)
    {
        var probe = new Probe();
        var beam = new SceneObject("Beam").OnLayer(1).Turned(y: 45).Scaled(1, 1, 12).With(new BoxCollider());
        using var game = Playtest.With(Rules(), beam, Ball("Ball", layer: 2).At(x, 0, z).With(probe)).Frame();

        Assert.Equal(touches, probe.Events.Contains("touch Beam"));
    }

    [Fact]
    public void Contacts_begin_once_end_on_parting_begin_anew_after_switching_and_follow_a_change_of_layer()
    {
        var probe = new Probe();
        var (ship, rock, ghost) = (Ball("Ship", layer: 1).With(probe), Ball("Rock", layer: 2), Ball("Ghost", layer: 3));
        using var game = Playtest.With(Rules(), ship, rock, ghost).Frame(3);

        rock.Get<Collider>().Enabled = false;
        rock.Get<Collider>().Enabled = true;
        game.Frame(3);
        rock.At(9, 0);
        game.Frame(3);
        ghost.Layer = 2;
        game.Frame(3);

        // The first two entries, create and on, are cut off. Re-enabling the collider yields a
        // second touch with no leave in between.
        Assert.Equal(["first", "touch Rock", "touch Rock", "leave Rock", "touch Ghost"], probe.Events[2..]);
    }

    [Fact]
    public void A_component_added_to_a_live_object_hears_its_contacts_and_one_taken_off_hears_no_more()
    {
        var (early, late) = (new Probe(), new Probe());
        var ship = Ball("Ship", layer: 1).With(early);
        using var game = Playtest.With(Rules(), ship, Ball("Rock", layer: 2).At(9, 0)).Frame();
        ship.Add(late);
        early.Detach();
        game.Frame();
        ship.At(9, 0);
        game.Frame(2);

        Assert.DoesNotContain("touch Rock", early.Events);
        Assert.Contains("touch Rock", late.Events);
    }

    [Fact]
    public void The_broad_phase_misses_nothing()
    {
        var scatter = new Scatter(1);
        SceneObject[] balls = [.. Enumerable.Range(0, 400).Select(i => Ball($"Ball{i}", layer: 1 + i % 2).With(new Probe())
            .At(scatter.Between(-60, 60), 0, scatter.Between(-60, 60)).Scaled(i % 97 == 0 ? 50 : scatter.Between(0.5f, 4)))];
        using var game = Playtest.With([Rules(), .. balls]).Frame();

        // Compares with a count over all pairs: the radius is 1, so a ball's scale is its reach. A
        // contact reported twice fails here as surely as a missed one.
        Assert.All(balls, ball => Assert.Equal(
            balls.Count(other => other.Layer != ball.Layer
                && Vector3.Distance(ball.Transform.Position, other.Transform.Position) <= ball.Transform.Scale.X + other.Transform.Scale.X),
            ball.Get<Probe>().Events.Count(entry => entry.StartsWith("touch"))));
    }

    private static SceneObject Rules() => new SceneObject("Rules").With(new ContactRules((1, 2)));

    private static SceneObject Ball(string name, int layer) => new SceneObject(name).OnLayer(layer).With(new SphereCollider { Radius = 1 });
}
