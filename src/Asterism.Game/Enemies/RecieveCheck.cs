namespace Asterism.Game;

/// <summary>Marks an enemy that a slowing bullet has slowed, so that it is slowed only once.</summary>
public sealed class RecieveCheck : Component;
