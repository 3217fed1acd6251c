namespace Asterism.Game;

/// <summary>The loadout table: what each fighter and escort type is built from. Lists are indexed by number - 1.</summary>
public sealed class PlayerData : Component
{
    public const int TopGunLevel = 10;

    /// <summary>Pools are sized for a gun that fires at this share of its base interval.</summary>
    private const float ShortestIntervalShare = 0.6f;

    public Template[] fighter;
    public float[] bombStartValue;
    public weaponUnited[] weaponUnited;
    public escort[] escort;
    public float[] intervalRatioForLevel;

    /// <summary>The level at which the selected escort's gun starts a play.</summary>
    public static int StartingGunLevel => Math.Clamp(ProjectData.escortBulletPower[ProjectData.escortSelect - 1], 1, TopGunLevel);

    /// <summary>How many of the selected escort fly. One that is not owned flies as many as a rented one.</summary>
    public static int EscortCount =>
        ProjectData.amountEscortByLevel[Math.Max(ProjectData.escortLevel[ProjectData.escortSelect - 1], Ownership.Rented)];

    public escort SelectedEscort => escort[ProjectData.escortSelect - 1];
    public weaponUnited SelectedWeapon => weaponUnited[ProjectData.fighterSelect - 1];

    /// <summary>Seconds between two shots of the selected fighter's united weapon.</summary>
    public float UnitedInterval =>
        intervalRatioForLevel[Math.Max(ProjectData.fighterLevel[ProjectData.fighterSelect - 1], 1) - 1] * SelectedWeapon.interval;

    /// <summary>Seconds between two shots of the selected escort's gun.</summary>
    public float GunInterval(int level) => SelectedEscort.intervalBullet * intervalRatioForLevel[level - 1];

    /// <summary>Makes the selected escort's pools large enough never to run dry.</summary>
    public void SizeBulletPool()
    {
        var gun = SelectedEscort;
        float lifetime = gun.bulletObject.Root.Get<BulletObjectFull>().offTime;
        gun.amountBullet = (int)MathF.Floor(lifetime / (gun.intervalBullet * ShortestIntervalShare)) + 1;
    }
}

/// <summary>A fighter type's united weapon.</summary>
public sealed class weaponUnited
{
    public float interval = 1;
    public Template weaponObject, markObject;
    public int soundNo;
}

#pragma warning disable CS8981 // Named after its list in the loadout table, like the record above.

/// <summary>An escort type, and the gun that it gives to the whole squad.</summary>
public sealed class escort
{
    public Template escortObject, bulletObject;
    public float intervalBullet;
    public int amountBullet, soundNo;
}
