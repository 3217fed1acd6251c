namespace Asterism.Workshop;

/// <summary>The enemy status and info tables, from the bestiary.</summary>
internal sealed class EnemyTableRecipe : IRecipe
{
    public void Bake(Oven oven)
    {
        oven.WriteLines(EnemyTables.StatusPath + ".csv", Bestiary.StatusTable());
        oven.WriteLines(EnemyTables.InfoPath + ".csv", Bestiary.InfoTable());
    }
}
