namespace Asterism.Content;

/// <summary>One kind of ordinary enemy, with all that the tables and the stage scripts need to know of it.</summary>
/// <param name="Role">What it does to the player.</param>
/// <param name="Hp">In the first constellation, where a shot does about 100 damage.</param>
/// <param name="Amount">A sensible size for a group. A formation, pair or chain counts as one.</param>
/// <param name="RangeX">A sensible "rangeX": scatter from 0 up, spacing in a line below 0.</param>
/// <param name="Interval">Seconds between two of a group.</param>
public sealed record Species(
    string Name, string Role, int Hp, (int Least, int Most) Amount, float RangeX, float Interval, Template Template)
{
    public Template Template { get; } = Template.Root.Named(Name);
}
