namespace Asterism.Game;

/// <summary>A tumbling gem. It may burst out in a random direction and come to rest before it falls down the screen.</summary>
public sealed class ItemGem : PickUp
{
    public const string MeshName = "mesh";

    private const float BurstDrag = 10, RestingSpeed = 3;

    /// <summary>A gem that bursts starts at the first speed and falls at the second; any other keeps the first.</summary>
    public float startSpeed = 80, endSpeed = 13;

    public bool exp = true;

    private float speed = 10;
    private Vector3 direction, rotateValue;
    private Transform mesh;

    public ItemGem() => (itemType, destoryTime) = (ItemCodes.Gem, 18);

    /// <summary>Ends the burst.</summary>
    public void ChangeDirection() => (direction, speed, exp) = (-Vector3.UnitZ, endSpeed, false);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (exp) direction = new Vector3(Chance.Between(-1, 1), 0, Chance.Between(-1, 1));
        else ChangeDirection();
        rotateValue = new Vector3(Chance.Between(-100, 100), Chance.Between(-100, 100), Chance.Between(-100, 100));
        speed = startSpeed + Chance.Between(-0.4f * speed, 0.4f * speed);
        mesh = Owner.Child(MeshName).Transform;
    }

    protected override void OnFrame()
    {
        if (exp && (speed = Maths.EaseToward(speed, 0, BurstDrag)) < RestingSpeed) ChangeDirection();
        Transform.Move(direction * (speed * Time.Frame));
        mesh.Rotate(rotateValue * (Time.Frame * 3));
    }

    protected override void ShowCollection(SceneObject collector) =>
        EtcObjectManager.instanceEtcObjectManager.effectGetGem.Copy(collector.Transform.Position);
}
