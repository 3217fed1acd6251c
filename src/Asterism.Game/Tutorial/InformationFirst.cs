namespace Asterism.Game;

/// <summary>A guide of a few pages that shows once: at its stage, when the tutorial has reached its step.</summary>
public sealed class InformationFirst : Component
{
    private const float PageTurnSeconds = 0.3f;

    public int constellationNo, stageNo, startTutorialNo, finishTutorialNo;
    public SceneObject[] infoMain;

    /// <summary>Seconds before the first page shows.</summary>
    public float displayTime = 1;

    private int infoNo;

    public void NextInfoMain()
    {
        infoMain[infoNo++].SwitchOff();
        After(PageTurnSeconds, nameof(InfoMainActiveOn));
    }

    public void FinishInfoMain()
    {
        // A page that is still on its way would come up with nothing left to close it.
        Cancel(nameof(InfoMainActiveOn));
        infoMain[infoNo].SwitchOff();
    }

    protected override void OnFirstFrame()
    {
        bool atItsStage = constellationNo == ProjectData.selectConstellation && stageNo == ProjectData.selectStage;
        if (!atItsStage || startTutorialNo < ProjectData.tutorialNo)
        {
            Owner.Remove();
        }
        else if (startTutorialNo == ProjectData.tutorialNo)
        {
            foreach (var page in infoMain) page.SwitchOff();
            After(displayTime, nameof(OnInfoMain));
        }
    }

    // After the scene's back-key handler, which has to see that the key went to the guide.
    protected override void OnLateFrame()
    {
        if (Input.BackHeld) FinishInfoMain();
    }

    private void OnInfoMain()
    {
        infoMain[0].SwitchOn();
        ProjectData.tutorialNo = finishTutorialNo;
        Preferences.SetInt(PlainKeys.TutorialNo, finishTutorialNo);
    }

    private void InfoMainActiveOn() => infoMain[infoNo].SwitchOn();
}
