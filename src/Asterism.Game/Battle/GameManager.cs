namespace Asterism.Game;

public sealed partial class GameManager : Component
{
    public static GameManager instanceGameManager;

    public int getEscortStone, getFighterStone;

    public void GetPoint(int points) { }
    public void AddEnemySum(int count) { }
    public void AddAmountGem(int count) { }
    public void PopupAppearBoss() { }
    public void ReadyGameClear() { }
    public void ForceGameClear() { }
    public void RefusePlay(TableException fault) => Log.Error(fault.Message);
}
