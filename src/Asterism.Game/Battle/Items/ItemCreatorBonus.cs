/*
 * Drops a set number of gems and stones in the bonus stage and ends the stage when the gems run
 * out. The amounts must be set before the first frame, where the stone interval is worked out and
 * both stone sequences start. RandomPos and CreateGem then keep rescheduling themselves side by
 * side. The setters also report each amount to the battle, whose result shows it as the number on
 * offer.
 */
namespace Asterism.Game;

/// <summary>Runs the bonus stage: hops along the far end of the field, raining gems with stones spread among them.</summary>
public sealed class ItemCreatorBonus : Component
{
    public const string GlowName = "glow";

    private const float FarEnd = 100, StoneSpeed = -30, SecondsAfterLastGem = 6;

    public Transform createPos;
    public float rangePosX = 20;

    /// <summary>The base time between drops, in seconds.</summary>
    public float createTick = 0.2f;

    public Template itemBonusGem, itemBonusEscortStone, itemBonusFighterStone;

    private int amountGem, amountEscortStone, amountFighterStone;

    /// <summary>Gems to a stone.</summary>
    private float stoneInterval = 1;

    private static GameManager Battle => GameManager.instanceGameManager;

    public void SetAmountGem(int amount) => Battle.AddAmountGem(amountGem = amount);

    public void SetAmountEscortStone(int amount)
    {
        if (amount > 0) Battle.SetAmountEStone(amountEscortStone = amount);
    }

    public void SetAmountFighterStone(int amount)
    {
        if (amount > 0) Battle.SetAmountFStone(amountFighterStone = amount);
    }

    /// <summary>
    /// With 300 gems, 10 escort and 4 fighter stones the interval is 300 / 10 = 30; without escort
    /// stones it is 300 / 4 = 75. The floor of 1 avoids dividing by zero when there are no stones.
    /// </summary>
    protected override void OnFirstFrame()
    {
        After(1, nameof(RandomPos));
        After(1.2f, nameof(CreateGem));

        // The escort stones set the pace for both kinds, unless there are none.
        stoneInterval = (float)amountGem / Math.Max(amountEscortStone > 0 ? amountEscortStone : amountFighterStone, 1);
        Run(DropStones(itemBonusFighterStone, amountFighterStone));
        Run(DropStones(itemBonusEscortStone, amountEscortStone));
    }

    private void RandomPos()
    {
        Transform.Position = new Vector3(Chance.Between(-rangePosX, rangePosX), 0, FarEnd);
        After(Chance.Between(0.3f, 2), nameof(RandomPos));
    }

    private void CreateGem()
    {
        // Rescheduling ends here, and the last gem has six seconds to be collected before the
        // stage is cleared.
        if (amountGem <= 0)
        {
            After(SecondsAfterLastGem, nameof(ReadyGameClear));
            return;
        }
        // A tick may drop nothing. The count falls only with a real drop, so every gem still
        // comes.
        if (Chance.Integer(0, 10) < 8)
        {
            amountGem--;
            itemBonusGem.Copy(DropPoint(scatter: 1));
        }
        After(Chance.Between(createTick / 2, createTick), nameof(CreateGem));
    }

    private IEnumerable<Wait> DropStones(Template template, int amount)
    {
        yield return Wait.For(Chance.Between(1.2f, stoneInterval * createTick + 2));
        for (int i = 0; i < amount; i++)
        {
            var stone = template.Copy(DropPoint(scatter: 0.5f), Transform.LocalRotation);
            // Set straight after copying, because the item takes over its speed 0.3 seconds after
            // its first frame.
            stone.Get<Item>().speed = StoneSpeed;
            stone.Get<ParticleEmitter>().Looping = false;
            stone.Child(GlowName).SwitchOff();
            // At an interval of 30 and a tick of 0.2 this is (6 ± 0.2) * 0.85, about 4.9 to 5.3
            // seconds.
            yield return Wait.For((createTick * stoneInterval + Chance.Between(-createTick, createTick)) * 0.85f);
        }
    }

    private Vector3 DropPoint(float scatter) => createPos.Position + Vector3.UnitX * Chance.Between(-scatter, scatter);

    private void ReadyGameClear() => Battle.GameClear();
}
