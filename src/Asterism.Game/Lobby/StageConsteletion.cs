namespace Asterism.Game;

/// <summary>One constellation of the lobby's table.</summary>
public sealed class StageConsteletion
{
    public int amountStage;
    public Template consteletionObject;

    /// <summary>The three-star reward of each stage: a token and an amount joined by "&amp;".</summary>
    public string[] reward = [];

    public string DisplayName => StarChart.DisplayName(consteletionObject.Root);

    /// <summary>Stages count from 1. A constellation without a list pays 30 gems for each.</summary>
    public (string Token, int Amount) RewardOf(int stage)
    {
        if (reward.Length == 0) return (Tokens.Gem, 30);
        string[] entry = reward[stage - 1].Split('&');
        return (entry[0], Formats.ParseInt(entry[1]));
    }
}
