namespace Asterism.Workshop;

/// <summary>A folder of effects. Each has a peak level, which sets its place in the mix together with its channel's volume.</summary>
internal abstract class SoundRecipe : IRecipe
{
    protected abstract IEnumerable<(string Name, double Peak, Signal Sound)> Sounds { get; }

    protected abstract string Folder { get; }

    /// <summary>
    /// For a folder of alternatives, such as one sound for each ship, the loudness that they share, so that no choice of
    /// ship is louder than another. Each is still kept under its peak.
    /// </summary>
    protected virtual double Loudness => double.PositiveInfinity;

    public void Bake(Oven oven)
    {
        foreach (var (name, peak, sound) in Sounds) oven.Write($"Sounds/{Folder}/{name}.wav", sound.HighPass(28).Levelled(Loudness, peak).Trimmed().ToWave());
    }
}
