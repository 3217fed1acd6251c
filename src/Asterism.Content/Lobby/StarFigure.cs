namespace Asterism.Content;

/// <summary>A constellation's figure, in the interface units of its lobby page.</summary>
/// <param name="Stages">The stars that carry stages, in the order of play.</param>
/// <param name="Minor">Lesser stars, which only complete the figure.</param>
/// <param name="Paths">Runs of joined stars, such as "1-2-a-3": stages by number from 1, lesser stars by letter from a.</param>
public sealed record StarFigure(Point[] Stages, Point[] Minor, string Paths)
{
    /// <summary>Each line, with the stage that lights it: the later of the two that it leads between.</summary>
    public IEnumerable<(Point From, Point To, int Stage)> Lines =>
        from path in Paths.Split(' ')
        let stars = path.Split('-')
        from i in Enumerable.Range(1, stars.Length - 1)
        select (Find(stars[i - 1]), Find(stars[i]), Math.Max(FirstStage(stars.Take(i).Reverse()), FirstStage(stars.Skip(i))));

    private static int FirstStage(IEnumerable<string> stars) => stars.Where(IsStage).Select(Formats.ParseInt).FirstOrDefault();

    private static bool IsStage(string star) => char.IsDigit(star[0]);

    private Point Find(string star) => IsStage(star) ? Stages[Formats.ParseInt(star) - 1] : Minor[star[0] - 'a'];
}
