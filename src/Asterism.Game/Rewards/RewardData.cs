namespace Asterism.Game;

/// <summary>An amount of a currency or one-shot item, named by its token.</summary>
public sealed record RewardSimple(string rewardType, int reward);

/// <summary>A reward for reaching a goal: one tier of a list, one repeat, or with no goal, one day's login.</summary>
public sealed record RewardData(string name, string description, int goalScore, string rewardType, int reward);
