namespace Asterism.Game;

public sealed partial class Boss : Component
{
    public int hp, bombDamage;
}
