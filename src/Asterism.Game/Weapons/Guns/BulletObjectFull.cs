namespace Asterism.Game;

/// <summary>A shot of the squad's guns. Its ship keeps a pool of them and fires by switching one on.</summary>
public sealed class BulletObjectFull : Component
{
    public int power = 1, powerIncrement = 1;

    /// <summary>Units per fixed step.</summary>
    public float speed = 1;

    /// <summary>Seconds of flight.</summary>
    public float offTime = 1;

    /// <summary>When false the shot pierces.</summary>
    public bool hitDestory = true;

    public bool dotDamage;

    /// <summary>Tells the add-ons on its object about each hit.</summary>
    public bool selfMessage;

    public int effectHitNo;

    // The look, by level.
    public MeshView? bulletObject;
    public float[] bulletSize = [0];
    public Mesh[] bulletMesh = [];
    public Material? bulletMaterial;
    public Colour[] bulletColorByLevel = [Colour.White];

    /// <summary>Set by the ship with <see cref="levelUp"/>; a shot in flight keeps its old level.</summary>
    public int level = 1;

    public bool levelUp;
    public int damage = 1;

    /// <summary>In the shot's own axes.</summary>
    public Vector3 direction = Vector3.UnitZ;

    private bool differentColor;
    private int colorNo = 4, dotDamagePower;
    private float flown;
    private SceneObject? _explosion;

    /// <summary>A bullet in a colour of its own keeps one material for all its levels.</summary>
    private Material? ownMaterial;

    /// <summary>Colours the shot by its escort's slot instead of its level.</summary>
    public void AssignDiffrentBulletColor(int slot) => (colorNo, differentColor) = (slot, true);

    public void DestroyBullet()
    {
        _explosion?.Remove();
        Owner.Remove();
    }

    public void LevelUpBullet()
    {
        var scaled = WeaponPower.OfGun(power, powerIncrement, level);
        (damage, dotDamagePower, levelUp) = (scaled.Damage, scaled.PerTick, false);
        Transform.SetScale(bulletSize.AtLevel(level));
        if (bulletObject is null || bulletMaterial is null) return;

        bulletObject.Mesh = bulletMesh.AtLevel(level);
        var material = bulletMaterial;
        if (differentColor)
        {
            if (ownMaterial is null || bulletObject.Material != ownMaterial) ownMaterial = bulletObject.Material = bulletMaterial.Copy();
            material = ownMaterial;
        }
        material.Tint = material.Colour = differentColor ? bulletColorByLevel[colorNo] : bulletColorByLevel.AtLevel(level);
    }

    protected override void OnSwitchOn()
    {
        direction = Vector3.UnitZ;
        if (levelUp) LevelUpBullet();
        flown = 0;
    }

    protected override void OnFirstFrame()
    {
        if (effectHitNo < 0) return;
        _explosion = EtcObjectManager.instanceEtcObjectManager.effectHit[effectHitNo].Copy(Transform.Position);
        _explosion.SwitchOff();
    }

    /// <summary>Counts its own time of flight rather than leaving a call with the scheduler: a squad fires thousands of
    /// shots a minute, and most are spent by a hit long before it would fall due.</summary>
    protected override void OnFixedStep()
    {
        Transform.Move(direction * speed);
        flown += Time.FixedStep;
        if (flown >= offTime) Deactive();
    }

    protected override void OnContact(SceneObject other)
    {
        other.Damage(damage);
        if (dotDamage) other.StartBurning(dotDamagePower);
        if (selfMessage) Owner.Send(nameof(BulletReflect.HitEnemy), other);
        if (_explosion.Exists)
        {
            _explosion.Transform.Position = Transform.LocalPosition;
            _explosion.SwitchOn();
        }
        if (hitDestory) Deactive();
    }

    protected override void OnContactEnd(SceneObject other)
    {
        if (dotDamage) other.StopBurning();
    }

    private void Deactive() => Owner.SwitchOff();
}
