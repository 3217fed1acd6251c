using static Asterism.Game.ProjectData;

namespace Asterism.Game;

// The cash mob: the battle counts plays down to it, and the lobby draws its stage, points the way there and pays for it.
public sealed partial class StageManager
{
    private static readonly Vector2 CashMobPointerAtEdge = new(430, 170);

    public SceneObject cashMobUi;

    public void GotoCashMobPage() => JumpToPage(cashMobConstellationNo);

    /// <summary>Takes up the one-shot items for the coming play, and acts on the cash-mob status that the battle left.</summary>
    private void CheckAdditinalStatus()
    {
        _fighterLife = Vault.GetInt(VaultKeys.ExtraLife) > 0 ? 4 : 3;
        powerUpHalf = Vault.GetInt(VaultKeys.PowerUpHalf) > 0;

        Vault.Set(VaultKeys.StatusForCashMob, statusCashMob);
        if (statusCashMob == EnemyCashMob.Met) rewardManager.RewardCashMob();
        if (statusCashMob is EnemyCashMob.Met or EnemyCashMob.Scheduled) ResetCashMob();
        if (statusCashMob != 0) return;

        if (!IsStage(cashMobConstellationNo, cashMobStageNo))
        {
            int constellation = Chance.Integer(1, Math.Min(currentConstellation, consteletion.Length) + 1);
            PlaceCashMob(constellation, Chance.Integer(1, consteletion[constellation - 1].amountStage + 1));
        }
        RefleshCashMobUI();
        cashMobUi.SwitchOn();
        Repeat(nameof(RefleshCashMobUI), first: 0.1f, every: 1.2f);
    }

    private static void ResetCashMob()
    {
        statusCashMob = intervalCashMob;
        Vault.Set(VaultKeys.StatusForCashMob, statusCashMob);
        PlaceCashMob(0, 0);
    }

    private static void PlaceCashMob(int constellation, int stage)
    {
        (cashMobConstellationNo, cashMobStageNo) = (constellation, stage);
        Preferences.SetInt(PlainKeys.ConstellationNoForCashMob, constellation);
        Preferences.SetInt(PlainKeys.StageNoForCashMob, stage);
    }

    private bool IsStage(int constellation, int stage) =>
        stage >= 1 && stage <= consteletion.ElementAtOrDefault(constellation - 1)?.amountStage;

    /// <summary>On the cash mob's page the pointer stands on its stage, and on any other at the edge that leads there.</summary>
    private void RefleshCashMobUI()
    {
        int side = Math.Sign(cashMobConstellationNo - selectConstellation);
        if (side == 0) cashMobUi.At(StagePosition(cashMobConstellationNo, cashMobStageNo));
        else cashMobUi.At(side * CashMobPointerAtEdge.X, CashMobPointerAtEdge.Y);
        cashMobUi.Child("leftArrow").SetOn(side < 0);
        cashMobUi.Child("rightArrow").SetOn(side > 0);
        cashMobUi.Child("buttonGotoCashMob").SetOn(side != 0);
    }
}
