/*
 * Leads the tutorial from panel to panel and switches on what each lesson needs. PanelB follows
 * StartTutorial on a timer, while PanelC to PanelF are scheduled by the spawning methods as kills,
 * item pick-ups and wave ends come in. Each sets panelNo, which those methods read to decide what
 * a kill or a finished wave leads to.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

public sealed partial class TutorialManagerInGame
{
    /// <summary>
    /// A panel shown for a time is removed for good. Zero seconds keeps it, as PanelF needs:
    /// HideFinishMark still looks inside its panel a second later.
    /// </summary>
    private void ShowPanel(int number, float seconds)
    {
        var panel = tutorialPanel[number];
        panel.SwitchOn();
        if (seconds > 0) panel.RemoveAfter(seconds);
    }

    private void PanelB()
    {
        panelNo = Steering;
        ShowPanel(Steering, seconds: 5);
        After(0.4f, nameof(HidePausePanel));
        After(5, nameof(CreateEnemyFighter));
    }

    private void HidePausePanel() => pausePanel.SwitchOff();

    private void PanelC()
    {
        panelNo = United;
        ShowPanel(United, seconds: 5);
        (uiWeaponOn.Transform.LocalScale, uiWeaponSliderA.Transform.LocalScale) = (scale1, scale2);
        (uiWeaponSliderB.Transform.LocalScale, uiWeaponFireMark.Transform.LocalScale) = (scale3, scale4);
        Controller.correctLimitRatioMaxY = correctLimitRatioMaxY;
        // The steering lesson has run this down to 0 or below, so DestroyEnemyOne needs a new
        // count before it can end this lesson.
        countDestroyEnemy = 3;
        After(3, nameof(CreateEnemyBomb));
    }

    private void PanelD()
    {
        panelNo = Bomb;
        ShowPanel(Bomb, seconds: 5);
    }

    private void PanelE()
    {
        panelNo = Escorts;
        ShowPanel(Escorts, seconds: 3.6f);
        After(7, nameof(EnemyOn));
    }

    private void PanelF()
    {
        panelNo = Finish;
        var panel = tutorialPanel[Finish];
        ShowPanel(Finish, seconds: 0);
        pausePanel.SwitchOn();
        tipItem.SetParent(panel.Child("displayItem"));
        tipItem.At(new Vector3(0, -110, 0)).Transform.SetScale(0.98f);
        tipItem.SwitchOn();
        popupPause.At(new Vector3(0, 3000, 0));
        After(1, nameof(HideFinishMark));
        Sound.UiSoundScreenControl("selectConstellation");

        // Puts back the run mode saved by StartTutorial. Clearing running keeps OnRemove from
        // replacing the new step with the stored one.
        currentStatus = tempCurrentStatus;
        (tutorialNo, running) = (PastTutorialStep, false);
        Preferences.SetInt(PlainKeys.TutorialNo, tutorialNo);
    }

    private void HideFinishMark() => tutorialPanel[Finish].Child("finishMark").SwitchOff();

    /// <summary>
    /// Evaluated afresh at each loop: OffEscort and OnEscort reach the same ships only while the
    /// list keeps its order.
    /// </summary>
    private IEnumerable<SceneObject> RestingEscorts => Controller.currentEscort.Take(EscortsResting);

    private void OffEscort()
    {
        foreach (var escort in RestingEscorts)
        {
            escort.Send(nameof(SquadShip.StopFire));
            escort.SwitchOff();
        }
    }

    private void OnEscort()
    {
        foreach (var escort in RestingEscorts)
        {
            escort.SwitchOn();
            escort.Send(nameof(SquadShip.StartFire));
        }
        Sound.UiSoundReward("meteor");
    }
}
