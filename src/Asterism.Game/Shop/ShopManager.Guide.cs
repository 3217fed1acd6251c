namespace Asterism.Game;

// The one-time guide that walks a new player through an escort upgrade.
public sealed partial class ShopManager
{
    /// <summary>The tutorial step that the guide sets when it shows.</summary>
    public const int GuidedTutorialNo = 5;

    public InformationFirst? TutorialUpgrade;

    private GuideStep checkSendOnce;

    private enum GuideStep { AddShip, RaisePower, Confirm, Finished }

    /// <summary>A player who could not follow the guide, having spent everything already, is not shown it.</summary>
    private void OfferGuide()
    {
        if (TutorialUpgrade.Exists) TutorialUpgrade.Owner.Child("Pages").SetOn(CanAffordBothSteps());
    }

    private bool CanAffordBothSteps()
    {
        if (!Fleet.Escorts.Owns(escorts.Selected)) return false;
        var trial = NewOrder(escorts);
        bool possible = trial.TryStep(Upgrade.Support, Up) && trial.TryStep(Upgrade.Power, Up);
        var (gems, stones) = trial.Cost;
        trial.Undo();
        return possible && Wallet.Covers(Tokens.Gem, gems) && Wallet.Covers(Tokens.EscortStone, stones);
    }

    private void StepGuide(GuideStep taken)
    {
        if (ProjectData.tutorialNo != GuidedTutorialNo || checkSendOnce != taken) return;
        checkSendOnce++;
        bool last = checkSendOnce == GuideStep.Finished;
        TutorialUpgrade?.Owner.Send(last ? nameof(InformationFirst.FinishInfoMain) : nameof(InformationFirst.NextInfoMain));
    }
}
