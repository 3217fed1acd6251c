namespace Asterism.Game;

/// <summary>A rock that shows one of its four hidden models, "meteor1" to "meteor4", and tumbles it.</summary>
public abstract class TumblingRock : Component
{
    public const int Models = 4;

    /// <summary>Degrees per second about each axis.</summary>
    private const float FastestTumble = 200;

    public float colStart = 1;

    private Transform? mesh;
    private Vector3 rotateValue;

    public static string ModelName(int number) => $"meteor{number}";

    protected override void OnFirstFrame()
    {
        this.HoldCollider(colStart);
        rotateValue = FastestTumble * new Vector3(Chance.Between(-1, 1), Chance.Between(-1, 1), Chance.Between(-1, 1));
        mesh = Owner.Child(ModelName(Chance.Integer(1, Models + 1))).Transform;
        mesh.Owner.SwitchOn();
    }

    protected override void OnFrame() => mesh?.Rotate(rotateValue * Time.Frame);
}
