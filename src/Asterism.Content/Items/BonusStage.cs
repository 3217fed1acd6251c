namespace Asterism.Content;

/// <summary>The reward for a finished constellation: a run down a warp tunnel, through a stream of gems and stones.</summary>
public static class BonusStage
{
    private const float TunnelRadius = 60, TunnelLength = 900, Reach = 3.4f;

    /// <summary>The tunnel runs from the camera through the point at which the gems appear, so that they pour out of its far end.</summary>
    private const float TunnelPitch = 11.5f;

    private static readonly Vector3 TunnelMouth = new(0, 28, -35);

    public static Template Creator => field ??= new SceneObject("ItemCreatorBonus")
        .Holding(new SceneObject("createPos").As(out var dropPoint))
        .With(new ItemCreatorBonus
        {
            createPos = dropPoint.Transform,
            rangePosX = 15,
            createTick = 0.095f,
            itemBonusGem = Arriving(PickUps.GemThat(new ItemGem { exp = false, startSpeed = 46, destoryTime = 4 }, Reach), size: 1.15f),
            itemBonusEscortStone = Stone(ItemCodes.EscortStone),
            itemBonusFighterStone = Stone(ItemCodes.FighterStone),
        });

    /// <param name="warpPanel">The tunnel's wall, which takes the constellation's nebula.</param>
    public static SceneObject Scenery(out MeshView warpPanel)
    {
        var nebula = Wall("WarpPanel", TunnelRadius, new Material { Texture = Campaign.Chapters[0].Nebula }, flow: 0.45f, turn: 0.02f);
        warpPanel = nebula.Get<MeshView>();
        return new SceneObject("BonusGame").At(TunnelMouth).Turned(x: TunnelPitch).SwitchedOff().Holding(
            nebula,
            Wall("Streaks", TunnelRadius - 4, Light(Palette.Cyan.WithAlpha(0.75f)), flow: 1.1f, turn: -0.035f),
            Wall("Glints", TunnelRadius - 12, Light(Palette.Gold.WithAlpha(0.6f)), flow: 0.7f, turn: 0.05f),
            FarEnd());
    }

    private static Material Light(Colour colour) =>
        new() { Texture = Picture.Named("Squad/warp"), Colour = colour, Additive = true, Order = DrawOrder.Scenery };

    private static SceneObject Wall(string name, float radius, Material material, float flow, float turn) =>
        new SceneObject(name).With(new MeshView(Tube(radius), material), new UVflow { speedFlowV = flow, speedFlowU = turn });

    /// <summary>A tube along +z that closes to a point.</summary>
    private static Mesh Tube(float radius)
    {
        const int Sides = 24, Sections = 6, RepeatsAround = 2, RepeatsAlong = 3;
        SkinPoint At(int side, int section)
        {
            float along = (float)section / Sections;
            var (x, y) = Model.Polar(360f * side / Sides, radius * (1 - along * along * along));
            return new SkinPoint(new(x, y, along * TunnelLength), new((float)side / Sides * RepeatsAround, along * RepeatsAlong), 1 - along);
        }

        return new Mesh([], [],
        [
            .. from section in Enumerable.Range(0, Sections)
               from side in Enumerable.Range(0, Sides)
               from corner in new[] { (0, 0), (0, 1), (1, 1), (0, 0), (1, 1), (1, 0) }
               select At(side + corner.Item1, section + corner.Item2),
        ]);
    }

    /// <summary>The light at the end of the tunnel, and the hoops that rush out of it. Its own y points back at the camera.</summary>
    private static SceneObject FarEnd()
    {
        const float Distance = 700, HoopSeconds = 3;
        static Decal Glow(Picture light, float size, Colour colour, float spin = 0) =>
            new(light, default, new(size), colour) { Order = DrawOrder.Scenery, Spin = spin, Pulse = 0.03f };

        return new SceneObject("FarEnd").At(0, 0, Distance).Turned(x: -90).With(
            new MeshView(Mesh.Of(
                Glow(Lights.Dot, 620, Palette.Violet.WithAlpha(0.3f)),
                Glow(Lights.Rays, 520, Palette.Gold.WithAlpha(0.25f), spin: 9),
                Glow(Lights.Flare, 260, Palette.Gold))),
            new ParticleEmitter(new ParticleLayer(Lights.Ring)
            {
                Count = 7,
                Life = HoopSeconds,
                Pull = new Vector3(0, 2 * (Distance - 70) / (HoopSeconds * HoopSeconds), 0),
                Size = TunnelRadius * 1.5f,
                Colour = Palette.Gold.WithAlpha(0.15f),
                EndColour = Palette.Cyan.WithAlpha(0.35f),
                FadeIn = 0.5f,
                FadeOut = 0.06f,
                Order = DrawOrder.Scenery,
            })
            { Looping = true });
    }

    /// <summary>Stood up toward the low camera. The spawner faces down the field, and so do the stones that it drops.</summary>
    private static SceneObject Stone(int code)
    {
        var stone = PickUps.Stone(code, Reach).Tune<Item>(item => item.destoryTime = 6);
        stone.Child(ItemGem.MeshName).Turned(x: -55, y: 180);
        return Arriving(stone, size: 1.35f);
    }

    private static SceneObject Arriving(SceneObject pickUp, float size)
    {
        pickUp.Child(ItemGem.MeshName).Add(new ScaleTween { To = new Vector3(size), Duration = 0.5f, Ease = Ease.Out });
        return pickUp;
    }
}
