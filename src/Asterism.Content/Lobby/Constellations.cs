namespace Asterism.Content;

/// <summary>The constellations as objects of the world, and the lobby's table of them.</summary>
public static class Constellations
{
    private static readonly Colour Starlight = Colour.Hex(0x5FB4FF);

    public static StageConsteletion[] Table(float scale) =>
    [
        .. Campaign.Chapters.Select((chapter, index) => new StageConsteletion
        {
            amountStage = chapter.Stages,
            consteletionObject = Build(index + 1, scale, boldness: 1),
            reward = [.. Enumerable.Range(1, chapter.Stages).Select(stage => StarReward(index + 1, stage))],
        }),
    ];

    /// <summary>A figure in the xz plane, which lights up as far as the player has come.</summary>
    /// <param name="scale">World units to one of the figure's.</param>
    /// <param name="boldness">Enlarges the stars and lines, for a figure that is seen from afar.</param>
    public static SceneObject Build(int number, float scale, float boldness)
    {
        var chapter = Campaign.Chapters[number - 1];
        var figure = StarFigures.Of(chapter);

        Vector3 Place(Point star) => new Vector3(star.X, 0, star.Z) * scale;

        Decal Light(Picture picture, float width, float length, Colour colour, float pulse = 0) =>
            new(picture, default, new Vector2(width, length) * scale * boldness, colour) { Pulse = pulse, Order = DrawOrder.Scenery };

        SceneObject Shining(string name, params Decal[] lights) => new SceneObject(name).With(new MeshView(Mesh.Of(lights)));

        SceneObject Lit(int stage, params Decal[] lights) =>
            Shining("Lit", lights).With(new LitWhenReached { constellation = number, stage = stage });

        SceneObject Line((Point From, Point To, int Stage) line)
        {
            var span = Place(line.To) - Place(line.From);
            float length = span.Length() / scale / boldness;
            return Shining("Line", Light(Lights.Beam, 10, length, Palette.Caption.WithAlpha(0.5f)))
                .At(Place(line.From) + span / 2).Turned(y: MathF.Atan2(span.X, span.Z) / Maths.RadiansPerDegree)
                .Holding(Lit(line.Stage,
                    Light(Lights.Beam, 34, length, Starlight.WithAlpha(0.2f)),
                    Light(Lights.Beam, 13, length, Palette.Cyan)));
        }

        SceneObject StageStar(Point star, int index) => Shining(StarChart.PointName(index + 1),
                Light(Lights.Dot, 96, 96, Starlight.WithAlpha(0.6f)),
                Light(Lights.Flare, 104, 104, Colour.White, pulse: 0.05f),
                Light(Lights.Core, 34, 34, Colour.White))
            .At(Place(star))
            .Holding(Lit(index + 1,
                Light(Lights.Dot, 170, 170, Starlight.WithAlpha(0.5f)),
                Light(Lights.Flare, 230, 150, Starlight, pulse: 0.07f)));

        SceneObject MinorStar(Point star) => Shining("Star",
                Light(Lights.Dot, 48, 48, Starlight.WithAlpha(0.6f)),
                Light(Lights.Core, 22, 22, Colour.White, pulse: 0.1f))
            .At(Place(star));

        return new SceneObject($"Constellation_{chapter.Name.ToUpperInvariant()}")
            .Holding([.. figure.Lines.Select(Line), .. figure.Minor.Select(MinorStar), .. figure.Stages.Select(StageStar)]);
    }

    /// <summary>Gems and the two stones by turns, and coins for a constellation's last stage; all grow along the campaign.</summary>
    private static string StarReward(int constellation, int stage) => (stage % 4) switch
    {
        _ when stage == Campaign.Chapters[constellation - 1].Stages => Formats.Join(Tokens.Cash, 15 + 5 * constellation),
        2 => Formats.Join(Tokens.EscortStone, 3 + constellation / 2),
        0 => Formats.Join(Tokens.FighterStone, 3 + constellation / 2),
        _ => Formats.Join(Tokens.Gem, 150 + 50 * constellation),
    };
}
