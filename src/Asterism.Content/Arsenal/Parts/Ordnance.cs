namespace Asterism.Content;

/// <summary>The missiles and bolts that more than one fighter fires.</summary>
internal static class Ordnance
{
    /// <summary>A missile's body and smoke, without its guidance.</summary>
    public static SceneObject Missile(Colour colour, float size) => Shots.Projectile("Missile").With(
        Shots.Round(1.1f * size),
        new MeshView(new Model().Placed(0, 0, scale: size, build: m => m
            .Pair(new(Palette.Blue, Rise: 0.15f), (0.1, -0.2), (0.65, -1.15), (0.1, -0.9))
            .Hull(new(Palette.Hull, Y: 0.1f, Rise: 0.3f, Top: 0.1f, Glow: 0.3f), (0, 1.3), (0.3, 0.6), (0.28, -1), (0, -1))
            .Hull(Relief.Trim(colour, y: 0.4f), (0, 1.35), (0.3, 0.6), (0, 0.4))
            .Flame(0, -1, 0.8f, 2.6f, colour))),
        new Trail(Lights.Beam, 1.2f * size, colour.WithAlpha(0.75f), points: 9));

    /// <summary>Shares its power among a fan of homing missiles, and sends more at the enemies ahead.</summary>
    public static SceneObject HomingLauncher(Colour colour, int power, int increment, float size)
    {
        const float Seconds = 0.8f;
        var guidance = new BulletGuidedMissile { speed = 45, rotSpeed = 8, destroyTime = 1.6f, explosionNo = Explosions.Missile };

        // The range carries no tag: enemies would take it for a shot, and flinch.
        return Shots.Cradle(Seconds).Holding(new SceneObject("Range").OnLayer(Layers.PlayerShot)
            .With(new SphereCollider { Radius = 26, Centre = new Vector3(0, 0, 14) })
            .With(new WeaponGuidedMissile
            {
                power = power,
                powerIncrement = increment,
                destoryTime = Seconds,
                tragetNull = Shots.Projectile("Aim"),
                bullet = Missile(colour, size).With(guidance),
            }));
    }

    /// <summary>Spheres set evenly round a circle. On a turning object each strikes anew whenever it comes by.</summary>
    public static Component[] Orbiting(int count, float radius, float size) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => new SphereCollider { Radius = size, Centre = Rotations.Yaw(360f * i / count).Turn(Vector3.UnitZ * radius) }),
    ];

    /// <summary>A stroke of lightning that pierces everything.</summary>
    public static SceneObject Lightning(Colour colour, int power, int increment, float width)
    {
        // Drawn ahead of its origin, so that it starts at the nose and not across the fighter.
        const float Length = 16, Ahead = 7;
        var stroke = Shots.Light(ShotLights.Lightning, width, Length, z: Ahead) with { Flicker = 0.15f };
        var look = new Model()
            .Haze(width * 1.8f, Length * 1.3f, 0.45f, z: Ahead)
            .Decal(stroke with { Angle = 180, Size = stroke.Size * 1.2f })
            .Cored(stroke, core: 1, whiteness: 0.55f);
        var afterglow = Mesh.Of(stroke with { Centre = new Vector3(0, 0, Ahead - Length / 3), Size = new Vector2(width * 1.7f, Length) });
        var crackle = WeaponEffects.Crackle(colour, new Vector3(width / 3, 0, Length / 2), size: 3, count: 5);
        return Shots.Projectile("Lightning")
            .Holding(new SceneObject("Afterglow")
                .With(new MeshView(afterglow), new ColorRandom { rangeR = 0, rangeG = 0.7f, rangeB = 1, setAlpha = 1 }))
            .With(Shots.Oblong(width * 0.8f, Length, z: Ahead), crackle, Shots.Tinted(look.Overhead(), colour))
            .With(new ColorChange { random = true, startColor = colour.WithAlpha(0.6f), finishColor = colour })
            .With(new WeaponThunder
            {
                power = power,
                powerIncrement = increment,
                speed = 95,
                destoryTime = 0.45f,
                particleObj = [crackle],
                explosionNo = Explosions.Thunder,
            });
    }
}
