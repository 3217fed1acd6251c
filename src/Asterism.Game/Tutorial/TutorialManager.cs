using static Asterism.Game.ProjectData;

namespace Asterism.Game;

/// <summary>The help scene: three tabs of pages side by side in one sliding group, turned by buttons or, on the controls tab, by a swipe.</summary>
public sealed class TutorialManager : Component
{
    private const float TrailEvery = 0.15f;

    public SceneObject buttonControl, buttonItemsl, buttonRules, selectMark;
    public SceneObject panelControl, panelItems, panelRules, panelGroup;

    public int amountPanel = 5;

    /// <summary>Pages of each tab, by <see cref="ProjectData.HelpType"/> − 1.</summary>
    public int[] amountPanelByType = [1];

    public int pageNo = 1;
    public Label lbPageNo;

    /// <summary>The page buttons, shown only for a tab of more than one page.</summary>
    public SceneObject pageControlGroup;

    /// <summary>The spacing of the pages, and the rate at which the group slides to one.</summary>
    public float moveValueX = 100, moveSpeed = 10;

    public float posX, toPosX;
    public Vector3 fp, lp;

    /// <summary>Pixels that a swipe must cover.</summary>
    public float dragDistance;

    public TransitionManager transitionManager;
    public Transform[] fingerMark = [];
    public Template effectFingerTracking;

    private bool leaving;

    public void SelectControl() => SelectTab(1);

    public void SelectItems() => SelectTab(2);

    public void SelectRules() => SelectTab(3);

    public void NextPage()
    {
        if (pageNo >= amountPanel) return;
        TurnTo(pageNo + 1);
    }

    public void PreviousPage()
    {
        if (pageNo <= 1) return;
        TurnTo(pageNo - 1);
    }

    public void GotoLobby()
    {
        // A held key would otherwise leave again on every frame until the scene goes.
        if (leaving) return;
        leaving = true;
        Sound.UiSoundChangeScene("back");
        transitionManager.popupClose(0);
        After(0.5f, nameof(LoadLobby));
    }

    protected override void OnFirstFrame()
    {
        dragDistance = Swipe.PageTurnDistance;
        panelGroup.At(Vector3.Zero);
        GetHelpType();
        transitionManager.Owner.SwitchOn();
        transitionManager.PopupOpen(0.05f);
        Repeat(nameof(EffectFingerTracking), TrailEvery, TrailEvery);
    }

    protected override void OnFrame()
    {
        if (Input.BackHeld) GotoLobby();
        if (Input.Touches is [var touch]) FollowSwipe(touch);
        posX = Maths.EaseToward(posX, toPosX, moveSpeed);
        panelGroup.At(new Vector3(posX, 0, 0));
    }

    private void FollowSwipe(Touch touch)
    {
        var at = new Vector3(touch.Position, 0);
        if (touch.Phase == TouchPhase.Began) fp = lp = at;
        else lp = at;
        if (!touch.IsOver || MathF.Abs(lp.X - fp.X) <= dragDistance || HelpType != 1) return;
        if (lp.X > fp.X) PreviousPage();
        else NextPage();
    }

    private void SelectTab(int tab)
    {
        HelpType = tab;
        GetHelpType();
        Sound.UiSoundScreenControl("selectTab");
    }

    private void GetHelpType()
    {
        var (button, panel) = HelpType switch
        {
            2 => (buttonItemsl, panelItems),
            3 => (buttonRules, panelRules),
            _ => (buttonControl, panelControl),
        };
        amountPanel = amountPanelByType[Math.Clamp(HelpType, 1, amountPanelByType.Length) - 1];
        selectMark.At(button.Transform.LocalPosition);
        panelControl.SetOn(panel == panelControl);
        panelItems.SetOn(panel == panelItems);
        panelRules.SetOn(panel == panelRules);

        (pageNo, posX, toPosX) = (1, 0, 0);
        panelGroup.At(Vector3.Zero);
        ShowPageNumber();
        pageControlGroup.SetOn(amountPanel > 1);
    }

    private void TurnTo(int page)
    {
        pageNo = page;
        toPosX = (pageNo - 1) * moveValueX;
        ShowPageNumber();
        Sound.UiSoundButton("normal");
    }

    private void ShowPageNumber() => lbPageNo.Text = $"{pageNo} / {amountPanel}";

    private void EffectFingerTracking()
    {
        foreach (var mark in fingerMark)
        {
            if (!mark.Owner.IsActive) continue;
            var trail = effectFingerTracking.CopyUnder(mark.Owner.Parent!);
            trail.At(mark.LocalPosition).Transform.LocalScale = mark.LocalScale;
        }
    }

    private void LoadLobby() => Scenes.Load(SceneNames.Lobby);
}
