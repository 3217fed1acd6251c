/*
 * Each saw is an Arm with its own Swing routine, whose random waits let the two fall out of step.
 * Swing only sets or clears ThrownAt. OnFrame eases the saw toward that point, or toward its
 * anchor when there is none, and OnLateFrame then lays the chain between anchor and saw. A routine
 * ends once it finds the player gone, which it checks only after hauling its saw back.
 */
namespace Asterism.Game;

/// <summary>Two saws on chains, each thrown through the player's place and hauled back.</summary>
public sealed class EnemyBossCirclarSaw : Component
{
    private static readonly Vector3 Overshoot = new(0, 0, -10);

    public float attackStart = 6, interval = 4, returnTime = 1;

    /// <summary>The rate at which a saw eases toward where it is heading.</summary>
    public float weaponSpeed = 10;

    /// <summary>The saws, and the anchors that they rest at.</summary>
    public Transform weaponL, weaponR, weaponPosL, weaponPosR;

    public SceneObject effectFireL, effectFireR, chainObject;
    public int amountChain = 10;

    private SceneObject? target;
    /// <summary>
    /// Null until the first frame has built them, hence the null checks in the frame methods.
    /// </summary>
    private Arm? left, right;

    public void ChangeInterval(float factor) => interval *= factor;

    protected override void OnFirstFrame()
    {
        target = Scenes.FindTagged(Tags.Player);
        left = new Arm(weaponL, weaponPosL, effectFireL, NewChain());
        right = new Arm(weaponR, weaponPosR, effectFireR, NewChain());
        chainObject.SwitchOff();
        Run(Swing(left));
        Run(Swing(right));
    }

    protected override void OnFrame()
    {
        left?.Move(weaponSpeed);
        right?.Move(weaponSpeed);
    }

    protected override void OnLateFrame()
    {
        left?.LayChain();
        right?.LayChain();
    }

    private Transform[] NewChain()
    {
        var links = new Transform[amountChain];
        for (int i = 0; i < links.Length; i++)
        {
            links[i] = chainObject.Copy().Transform;
            links[i].Owner.SetParent(Owner);
        }
        return links;
    }

    private IEnumerable<Wait> Swing(Arm arm)
    {
        arm.Effect.SwitchOff();
        yield return Wait.For(attackStart + Chance.Between(0, interval));
        while (target.Exists)
        {
            // Taken once per throw, so the saw does not follow a player who moves away. The aim
            // lies 10 units past the player in z.
            arm.ThrownAt = target.Transform.Position + Overshoot;
            arm.Effect.SwitchOn();
            yield return Wait.For(returnTime);
            // Starts the haul back. By default the next throw comes 1.5 to 5 seconds later, the
            // haul included.
            arm.ThrownAt = null;
            yield return Wait.For(returnTime + Chance.Between(0.5f, interval));
        }
    }

    private sealed record Arm(Transform Saw, Transform Anchor, SceneObject Effect, Transform[] Chain)
    {
        public Vector3? ThrownAt { get; set; }

        public void Move(float rate) => Saw.Position = Maths.EaseToward(Saw.Position, ThrownAt ?? Anchor.Position, rate);

        public void LayChain()
        {
            for (int i = 0; i < Chain.Length; i++)
            {
                // Of 10 links, the first sits on the anchor and the last at 0.9 of the way, just
                // short of the saw.
                Chain[i].Position = Maths.Lerp(Anchor.Position, Saw.Position, (float)i / Chain.Length);
            }
        }
    }
}
