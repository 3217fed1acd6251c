namespace Asterism.Content;

/// <summary>The fighter's body and what surrounds it.</summary>
public static class SquadParts
{
    /// <summary>The diameter of the shield.</summary>
    public const float BubbleSize = 9.4f;

    // Only the cockpit can be hit, not the wings.
    private const float HitRadius = 1.5f, SecondsSafeAfterHit = 1.5f;

    public static Template Body => field ??= new SceneObject("FighterMain").Tagged(Tags.Player).OnLayer(Layers.Player)
        .Holding(DamageGlow().As(out var glow))
        .With(
            new SphereCollider { Radius = HitRadius },
            new FighterMain { hitTime = SecondsSafeAfterHit, damageEffect = SquadEffects.FighterHit, damageGlow = glow });

    public static Template Shield => field ??= new SceneObject("DefensiveShield").Tagged(Tags.Player).OnLayer(Layers.Player)
        .Holding(Bubble().As(out var bubble))
        .With(
            new SphereCollider { Radius = 3.4f },
            new WeaponDefensiveShield
            {
                damageEffect = SquadEffects.ShieldHit,
                meshObject = bubble,
                baseColor = Palette.Cyan,
                invincibleColor = Palette.Gold,
            });

    /// <summary>Sparks that circle the fighter while lifting the finger would set off a bomb. It grows with the charge.</summary>
    public static SceneObject BombAura() => new SceneObject("Effect_ReadyBomb").Holding(new SceneObject("Orbit").With(
        new MeshView(new Model().Around(3, m => m
            .Decal(new Decal(Lights.Flame, new(-0.35f, 0, 2.75f), new(0.6f, 1.9f), Palette.Gold) { Angle = 83 })
            .Decal(new Decal(Lights.Core, new(0.1f, 0, 2.8f), new(0.5f), Colour.White)))),
        new RotationTween { To = new Vector3(0, 360, 0), Duration = 1.5f, Style = TweenStyle.Loop }));

    private static SceneObject Bubble() => new SceneObject("Bubble").With(
        new MeshView(
            Mesh.Of(
                new Decal(Lights.Wave, default, new(BubbleSize), Colour.White.WithAlpha(0.4f)) { Pulse = 0.015f },
                new Decal(Lights.Ring, default, new(BubbleSize * 1.14f), Colour.White.WithAlpha(0.8f)) { Pulse = 0.015f }),
            // The tint dims in colour and in alpha at once; the gain keeps a weak shield in sight.
            new Material { Gain = 2.2f }),
        new ScaleTween { To = Vector3.One, Duration = 0.35f, Ease = Ease.Overshoot });

    /// <summary>Blinks for as long as the fighter is safe after a hit.</summary>
    private static SceneObject DamageGlow() => new SceneObject("DamageGlow").SwitchedOff().With(
        new MeshView(Mesh.Of(new Decal(Lights.Dot, default, new(13), Palette.Red))),
        new AlphaTween { From = 1, To = 0.1f, Duration = 0.09f, Style = TweenStyle.PingPong },
        new SelfSetActiveOff { offTime = SecondsSafeAfterHit });
}
