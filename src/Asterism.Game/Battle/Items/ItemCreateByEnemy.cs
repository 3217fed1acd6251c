namespace Asterism.Game;

public sealed class ItemCreateByEnemy : Component;
