/*
 * Measures colliders against speeds and models, so that shots do not jump over their targets and
 * ships are not hit outside their hulls. Both tests reduce a collider to one number with Reach.
 * The first compares each shot's movement in a fixed step with the sizes of shot and target, over
 * components gathered by WiringTests; the second compares reach with the width of the mesh.
 */
namespace Asterism.Tests;

/// <summary>What can hit what, measured on the templates as they are built.</summary>
public class HitShapeTests
{
    /// <summary>A target flying at this many units a second closes the gap too.</summary>
    private const float FastTarget = 40;

    private static readonly List<Component> Everything = WiringTests.AllComponents();

    [Fact]
    public void No_shot_steps_past_the_smallest_thing_it_should_hit()
    {
        // Find may come back empty, and OfType then drops that enemy instead of failing on it.
        float smallestEnemy = Everything.OfType<EnemyBase>().Select(enemy => enemy.Owner.Find<Collider>()).OfType<Collider>().Min(Reach);
        float smallestShootable = Everything.OfType<EnemyHelixBullet>().Min(shot => Reach(shot.Owner.Get<Collider>()));
        float fighter = Reach(SquadParts.Body.Root.Get<Collider>());

        // Shot and target together may move at most twice the sum of their reaches in a step: with
        // reaches of 0.5 and 1, that is 3 units.
        var tooFast =
            from shot in Everything.OfType<BulletObjectFull>()
            where Skips(shot.speed, Reach(shot.Owner.Get<Collider>()), MathF.Min(smallestEnemy, smallestShootable))
            select shot.Owner.Name;
        var tooFastForTheFighter =
            from shot in Everything.OfType<EnemyBullet>().Select(shot => (shot.Owner, shot.speed))
                .Concat(Everything.OfType<EnemyHelixBullet>().Select(shot => (shot.Owner, shot.speed)))
            where Skips(shot.speed, Reach(shot.Owner.Get<Collider>()), fighter)
            select shot.Owner.Name;

        Assert.Empty(tooFast.Concat(tooFastForTheFighter).Distinct());
    }

    [Fact]
    public void Every_ship_of_the_squad_is_hit_only_inside_its_model_and_the_fighter_well_inside()
    {
        float fighterReach = Reach(SquadParts.Body.Root.Get<Collider>());
        // The fighters share the one collider of the squad's body, while each escort brings its
        // own. The share is the part of the half span that the hit radius must stay under.
        var ships = Arsenal.Fighters.Select(design => (design.Name, design.Ship, fighterReach, share: 0.5f))
            .Concat(Arsenal.Escorts.Select(design => (design.Name, design.Ship, Reach(design.Ship.Root.Get<Collider>()), share: 0.8f)));
        foreach (var (name, ship, hitRadius, share) in ships)
        {
            var hull = ship.Root.AllBelow<MeshView>()
                .SelectMany(view => view.Mesh.Facets.SelectMany(facet => new[] { facet.A, facet.B, facet.C })
                    .Select(corner => Vector3.Transform(corner, view.Transform.ToWorld)));
            // With a half span of 4, a fighter's hit radius must be below 2 and an escort's below
            // 3.2.
            float halfSpan = hull.Max(corner => MathF.Abs(corner.X));
            Assert.True(hitRadius < halfSpan * share, $"{name} spans {2 * halfSpan:0.0} across, and is hit {hitRadius} from its middle.");
        }
    }

    /// <param name="step">Units per fixed step.</param>
    private static bool Skips(float step, float shotReach, float targetReach) =>
        step + FastTarget * Time.FixedStep > 2 * (shotReach + targetReach);

    /// <summary>The least distance from the middle of a shape to its edge, at the scale of its object.</summary>
    private static float Reach(Collider collider)
    {
        // A mirrored object has a negative scale, which would turn the reach negative. Height is
        // ignored, as only X and Z are measured.
        var scale = Vector3.Abs(collider.Transform.Scale);
        return collider switch
        {
            SphereCollider sphere => sphere.Radius * MathF.Min(scale.X, scale.Z),
            BoxCollider box => MathF.Min(box.Size.X * scale.X, box.Size.Z * scale.Z) / 2,
            _ => 0,
        };
    }
}
