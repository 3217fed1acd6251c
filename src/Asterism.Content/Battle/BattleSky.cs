namespace Asterism.Content;

/// <summary>What the squad flies over: a slow nebula, stars, and streaks that rush by close underneath.</summary>
public static class BattleSky
{
    private const float CentreZ = (Playfield.Top + Playfield.Bottom) / 2;
    private const float Width = 72, Length = 2 * Width;

    private static readonly Mesh StreakLanes = Lanes(count: 34);

    public static SceneObject Build(out MeshView nebula)
    {
        var backdrop = Space.Nebula(Campaign.Chapters[0].Nebula, Width, drift: 0.014f).At(0, -20, 0);
        var streaks = new Material
        {
            Texture = Picture.Named("Battle/streak"),
            Colour = new Colour(0.55f, 0.72f, 1),
            Additive = true,
            Order = DrawOrder.Scenery,
        };
        nebula = backdrop.Get<MeshView>();
        return new SceneObject("objectNormalGame").At(0, 0, CentreZ).Holding(
            backdrop,
            Space.Stars(width: 66, length: 100, speed: 10).At(0, -14, 0).Tune<ParticleEmitter>(stars => stars.StartSize = 0.8f),
            new SceneObject("warp_motion").At(0, -6, 0).With(new MeshView(StreakLanes, streaks), new UVflow { speedFlowV = 1 }));
    }

    /// <summary>
    /// Thin strips that each show the one streak of the picture, which fills far fewer pixels than a sheet would.
    /// The longer a strip stretches the picture, the faster, wider and brighter its streak.
    /// </summary>
    private static Mesh Lanes(int count)
    {
        var scatter = new Scatter(seed: 5);
        List<SkinPoint> points = [];
        for (int i = 0; i < count; i++)
        {
            float nearness = scatter.Next() * scatter.Next(), start = scatter.Next();
            float x = ((i + scatter.Next()) / count - 0.5f) * Width, repeats = Length / Maths.Lerp(55, 130, nearness);
            SkinPoint Corner(float u, float v) => new(
                new Vector3(x + (u - 0.5f) * Maths.Lerp(0.22f, 0.4f, nearness), 0, (v - 0.5f) * Length),
                new Vector2(u, start + v * repeats),
                Alpha: Maths.Lerp(0.16f, 0.5f, nearness));
            points.AddRange(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(0, 0), Corner(1, 1), Corner(1, 0));
        }
        return new Mesh([], [], [.. points]);
    }
}
