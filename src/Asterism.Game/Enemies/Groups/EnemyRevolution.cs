namespace Asterism.Game;

/// <summary>Flies down the screen while its one enemy circles its path at a random radius.</summary>
public sealed class EnemyRevolution : ThreeSpeeds
{
    /// <summary>Below this z it keeps gathering speed.</summary>
    private const float HurryLine = 30, Hurry = 3;

    public SceneObject enemyMain;
    public Transform meshObject;
    public float radiusMin = 1, radiusMax = 5;

    /// <summary>Degrees per second at a radius of 1.</summary>
    public float speedRotate;

    private int hp;
    private bool frozen;

    public void SetHp(int points) => hp = points;

    public override void SpeedDown(float ratio)
    {
        base.SpeedDown(ratio);
        speedRotate *= ratio;
        frozen |= ratio == 0;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        float radius = Chance.Between(radiusMin, radiusMax);
        enemyMain.Get<EnemyBase>().hp = hp;
        enemyMain.Get<SphereCollider>().Centre = meshObject.LocalPosition = new Vector3(0, 0, radius);
        speedRotate /= EnemyHabits.CoinFlip() ? -radius : radius;
    }

    protected override void OnFrame()
    {
        if (!enemyMain.Exists)
        {
            Owner.Remove();
            return;
        }
        if (!frozen && Transform.LocalPosition.Z < HurryLine) toSpeed += Hurry * Time.Frame;
        base.OnFrame();
        enemyMain.Transform.Spin(speedRotate);
    }
}
