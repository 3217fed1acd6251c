/*
 * Carries its members as one flying object and then sets them free. The first frame hands each
 * member its hit points and target, so SetHp and SetPlayer must be called before it. ChangeSpeed
 * then times the brake and the launch, while OnFrame eases the speed toward whatever toSpeed
 * holds. The launch detaches the surviving members and removes the carrier.
 */
namespace Asterism.Game;

/// <summary>Flies in with its members attached, brakes, and launches them at the player.</summary>
public sealed class EnemyRhombusGroup : Component
{
    public float speedFirst = 50, speedFinal, ratioSpeedChange = 5, stopTime = 5, fireTime = 6;

    /// <summary>The members, and their visible bodies in the same order.</summary>
    public SceneObject[] enemy = [], enemyMesh = [];

    public Colour firstColor, attackColor;

    private float toSpeed;
    private int hp;
    private SceneObject? target;

    public void SetHp(int points) => hp = points;

    public void SetPlayer(SceneObject player) => target = player;

    /// <summary>
    /// Without this the goal would be 0 and the group would brake from its first frame.
    /// </summary>
    protected override void OnCreate() => toSpeed = speedFirst;

    protected override void OnFirstFrame()
    {
        // Adds one less than the members, as the group already stands for one: four members add 3.
        GameManager.instanceGameManager.AddEnemySum(enemy.Length - 1);
        foreach (var member in enemy)
        {
            member.Get<EnemyBase>().hp = hp;
            if (target.Exists) member.Send(nameof(EnemyRhombus.SetPlayer), target);
        }
        Dress(firstColor, throbbing: false);
        Run(ChangeSpeed());
    }

    protected override void OnFrame()
    {
        speedFirst = Maths.EaseToward(speedFirst, toSpeed, ratioSpeedChange);
        Transform.Fly(speedFirst);
    }

    private IEnumerable<Wait> ChangeSpeed()
    {
        yield return Wait.For(stopTime);
        toSpeed = speedFinal;
        // Both times count from the start: by default it brakes at 5 seconds and launches at 6.
        yield return Wait.For(fireTime - stopTime);
        LaunchEnemy();
    }

    private void LaunchEnemy()
    {
        foreach (var member in enemy)
        {
            if (!member.Exists) continue;
            member.Send(nameof(EnemyRhombus.AttackStart));
            // Detached before the carrier is removed below, or the members would go with it.
            member.SetParent(null);
        }
        Dress(attackColor, throbbing: true);
        Owner.Remove();
    }

    private void Dress(Colour colour, bool throbbing)
    {
        foreach (var body in enemyMesh)
        {
            if (!body.Exists) continue;
            body.Get<ScaleTween>().Enabled = throbbing;
            body.Get<MeshView>().OwnMaterial.Colour = colour;
        }
    }
}
