/*
 * Builds the row of constellations and moves between them by button, swipe or jump. TurnToPage
 * selects the new page and clears the old icons, SlidePage eases the manager toward it, and
 * SettlePage snaps it into place and builds the new icons. Between the two, stageInfo is empty and
 * changePage is true. A jump also raises the blocker, which SettlePage lowers.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

// The constellations stand in a receding row under the manager, which slides to bring one of them to the origin.
public sealed partial class StageManager
{
    private const float PageMarkRowWidth = 0.7f * Screen.ReferenceWidth;
    private static readonly Vector3 PageSpacing = new(40, -100, 0);
    private static readonly Colour PlainBackground = new(0.5f, 0.5f, 0.5f);

    public float speedPageChange = 6;
    public Label labelConsteletionName;
    public Button buttonNextPage, buttonPreviousPage;
    public SceneObject buttonSelectStage, pageMarkGroup;
    public Template pageMark;
    public Colour colorPageMark;

    /// <summary>The first panel carries the odd pages' backgrounds. The second covers it, and fades in for the even ones.</summary>
    public MeshView rendPanelFirst, rendPanelSecond;

    private Widget[] _pageMark = [];
    private bool changePage, pageControl, jumping;
    private Vector2 fp;

    private static bool selectFirstPanel => selectConstellation % 2 == 1;
    /// <summary>
    /// The manager moves opposite to the page's own offset: page 3 lies at (80, -200, 0), so the
    /// manager goes to (-80, 200, 0) and the two cancel out.
    /// </summary>
    private static Vector3 toPosition => -PageSpacing * (selectConstellation - 1);

    public void NextPage()
    {
        if (selectConstellation < consteletion.Length) TurnToPage(selectConstellation + 1);
    }

    public void PreviousPage()
    {
        if (selectConstellation > 1) TurnToPage(selectConstellation - 1);
    }

    public void GotoCurrentStage() => JumpToPage(currentConstellation);

    /// <summary>A press on the stage field: the touch will be read as a swipe or a tap.</summary>
    public void PageControl() => pageControl = true;

    private void BuildPages()
    {
        float spacing = PageMarkRowWidth / consteletion.Length;
        _pageMark = new Widget[consteletion.Length];
        for (int i = 0; i < consteletion.Length; i++)
        {
            consteletion[i].consteletionObject.CopyUnder(Owner).At(PageSpacing * i);
            _pageMark[i] = pageMark.CopyUnder(pageMarkGroup).At(spacing * i, 0).Get<Widget>();
        }
        // Centres the row of marks. With 5 constellations the marks span 4 spacings, so the group
        // shifts left by 2.
        pageMarkGroup.At(-spacing * (consteletion.Length - 1) / 2, pageMarkGroup.Transform.LocalPosition.Y);
        UpdatePageMark();
        SettlePage();
    }

    /// <summary>Slides to a page that may be far away, taking no input until it is there.</summary>
    private void JumpToPage(int constellation)
    {
        // Set before TurnToPage, because ClearStageField reads it to keep the pointer up.
        jumping = true;
        buttonSelectStage.SwitchOff();
        ControlPopupCollider(true, Dim.Faint);
        // The current constellation may lie past the last one, so the target is limited to the
        // table.
        TurnToPage(Math.Min(constellation, consteletion.Length));
    }

    private void TurnToPage(int constellation)
    {
        (changePage, selectConstellation) = (true, constellation);
        // The selection has already changed here, and the steps below read it. Turning again
        // during a slide only moves the target, since the icons are already gone.
        ClearStageField();
        labelConsteletionName.Text = Shown.DisplayName;
        ChangeBGTexture();
        UpdatePageMark();
        Sound.UiSoundScreenControl("selectConstellation");
    }

    private void SlidePage()
    {
        Transform.Position = Maths.EaseToward(Transform.Position, toPosition, speedPageChange);
        float left = MathF.Abs(toPosition.Y - Transform.Position.Y);
        // Neighbouring pages are 100 apart in Y, so 50 left to go is half a page.
        BlendBackgrounds(pagesAway: left / -PageSpacing.Y);
        // Easing only approaches the target, so the last tenth of a unit is skipped.
        if (left < 0.1f) SettlePage();
    }

    private void SettlePage()
    {
        Transform.Position = toPosition;
        labelConsteletionName.Text = Shown.DisplayName;
        // SetStage adds to stageInfo, so the list has to be empty by now.
        SetStage();
        buttonSelectStage.SwitchOn();

        // A popup that opened before the page settled keeps its blocker.
        if (jumping) ControlPopupCollider(false);
        changePage = jumping = false;
    }

    private void ChangeBGTexture()
    {
        (selectFirstPanel ? rendPanelFirst : rendPanelSecond).OwnMaterial.Texture = Sound.backgroundImage[selectConstellation - 1];
        // Odd and even pages use different panels, so a turn to a neighbour leaves the old page's
        // texture in place to fade from.
        BlendBackgrounds(pagesAway: 0);
    }

    private void BlendBackgrounds(float pagesAway) =>
        rendPanelSecond.OwnMaterial.Colour = PlainBackground.WithAlpha(Maths.Clamp01(selectFirstPanel ? pagesAway : 1 - pagesAway));

    private void UpdatePageMark()
    {
        for (int i = 0; i < _pageMark.Length; i++) _pageMark[i].Colour = i == selectConstellation - 1 ? Colour.White : colorPageMark;
        buttonPreviousPage.IsEnabled = selectConstellation > 1;
        buttonNextPage.IsEnabled = selectConstellation < consteletion.Length;
    }

    private void FollowPageTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began) fp = touch.Position;
        // A touch that is over without having ended normally stops the tracking but turns no page
        // and picks no stage.
        if (touch.IsOver) pageControl = false;
        if (touch.Phase != TouchPhase.Ended) return;

        float swept = touch.Position.X - fp.X;
        int dragDistance = Swipe.PageTurnDistance;
        // Sweeping right brings the previous page. A sweep no longer than the limit, either way,
        // counts as a tap where the touch ended.
        if (swept > dragDistance) PreviousPage();
        else if (swept < -dragDistance) NextPage();
        else PickStage(Screen.ToUi(touch.Position));
    }
}
