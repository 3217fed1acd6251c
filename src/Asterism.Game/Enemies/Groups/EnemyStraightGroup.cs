/*
 * Counts its enemies and centres the line on the first frame, then places them a moment later and
 * removes itself. StepsAhead gives each member's depth in the chosen shape, and the group's
 * rotation turns that offset into the field. SetHp must come before the placing, which copies the
 * value to each enemy.
 */
namespace Asterism.Game;

/// <summary>
/// Shapes are drawn by number from Row to Arrowhead, so a new one must stand between them to be
/// drawn.
/// </summary>
public enum LineShape { Row = 1, Slant, OppositeSlant, Chevron, Arrowhead }

/// <summary>Lays a line of enemies across the middle of the field, in a random shape, and removes itself.</summary>
public sealed class EnemyStraightGroup : Component
{
    public Template? enemy;
    public int amoutEnemy = 10;
    public float distanceX = 2, distanceZ = 0.5f;

    /// <summary>Always an arrowhead.</summary>
    public bool formationV;

    private int hp;

    /// <summary>How many steps of <see cref="distanceZ"/> a member stands ahead of the group.</summary>
    public static int StepsAhead(LineShape shape, int member, int count)
    {
        // For 5 members, a chevron gives 0, -1, -2, -1, 0 and an arrowhead -1, 0, 1, 0, -1. The
        // odd term keeps both symmetric for odd counts.
        var (half, odd) = Math.DivRem(count, 2);
        return shape switch
        {
            LineShape.Slant => -member,
            LineShape.OppositeSlant => member - count,
            LineShape.Chevron => member <= half ? -member : odd + member - count,
            LineShape.Arrowhead => member <= half ? odd + member + half - count + 1 : half + 1 - member,
            _ => 0,
        };
    }

    public void SetHp(int points) => hp = points;

    protected override void OnFirstFrame()
    {
        GameManager.instanceGameManager.AddEnemySum(amoutEnemy - 1);
        // Ten members 2 apart start at x = 9 and, facing down the screen, end at -9.
        Transform.Position = new Vector3(distanceX * (amoutEnemy - 1) / 2, 0, Transform.Position.Z);
        After(0.1f, nameof(LaunchEnemy));
    }

    private void LaunchEnemy()
    {
        var createType = formationV ? LineShape.Arrowhead : (LineShape)Chance.Integer((int)LineShape.Row, (int)LineShape.Arrowhead + 1);
        if (formationV) Transform.LocalPosition += Vector3.UnitZ * (distanceZ * amoutEnemy / 2);
        for (int i = 0; i < amoutEnemy; i++)
        {
            var offset = new Vector3(i * distanceX, 0, StepsAhead(createType, i, amoutEnemy) * distanceZ);
            enemy?.Copy(Transform.Position + Transform.Rotation.Turn(offset), Transform.Rotation).Get<EnemyBase>().hp = hp;
        }
        Owner.Remove();
    }
}
