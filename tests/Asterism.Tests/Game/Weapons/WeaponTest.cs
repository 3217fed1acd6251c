namespace Asterism.Tests;

/// <summary>An empty proving ground, and targets that note what is done to them.</summary>
public abstract class WeaponTest : IDisposable
{
    protected const int Tough = 1_000_000;

    protected WeaponTest() => Range.Clear();

    protected ProvingGround Range { get; } = new();
    protected Playtest Game => Range.Game;

    public void Dispose()
    {
        Range.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Lost(EnemyBase enemy) => Tough - enemy.hp;

    protected static T Design<T>(IEnumerable<T> ships, string name) where T : ShipDesign => ships.Single(ship => ship.Name == name);

    /// <summary>A standing enemy that slowing can be read from.</summary>
    protected EnemyBase Enemy(float x, float z) => Range.AddEnemy(x, z, Tough).Owner.With(new Slowable()).Get<EnemyBase>();

    protected sealed class Slowable : Component
    {
        public float Speed { get; private set; } = 1;

        public void SpeedDown(float ratio) => Speed *= ratio;
    }
}
