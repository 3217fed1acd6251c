namespace Asterism.Game;

/// <summary>A part of a constellation's figure that shows only once the player has come as far as its stage.</summary>
public sealed class LitWhenReached : Component
{
    public int constellation, stage;

    protected override void OnFirstFrame() => Owner.SetOn(StarChart.IsReached(constellation, stage));
}
