/*
 * Builds the open tab: its page marks, tab buttons, selection mark and strip position. A player's
 * press goes through ChangeTab, which applies the input locks, while trades and upgrades call
 * BuildTab directly to redraw the tab once they are settled. BuildTab sets openTab, which
 * CreatePageMark and the per-frame SlideStrip read, so one build has to come before the first
 * frame update.
 */
namespace Asterism.Game;

// The two tabs and the strip of page marks.
public sealed partial class ShopManager
{
    /// <summary>
    /// The mark's delay is shorter than the lock, so the mark for one press is shown before the
    /// next press is accepted.
    /// </summary>
    private const float TabLockSeconds = 0.4f, SelectionMarkDelay = 0.3f;
    private const float StripRate = 14, TabRate = 16;

    public Button escortTab, fighterTab;
    public SceneObject panelTab, selectionMark, pageMarkGroup;
    public Template pageMark;
    public float spacingMark = 70;
    public string iconNameEscort = "iconEscort", iconNameWeapon = "iconWeapon";

    /// <summary>Behind the marks of ships that can be flown: the first on the escort tab, the second on the fighter tab.</summary>
    public Colour bgColorFighter, bgColorWeapon;

    public Colour colorLock;

    private ShopTab openTab = null!;
    private SceneObject[] _pageMark = [];
    private Vector3 pageMarkGroupToPos;
    private bool tabClickOff;

    public Fleet OpenFleet => openTab.Fleet;

    public void SelectTabEscort() => ChangeTab(escorts);

    public void SelectTabFighter() => ChangeTab(fighters);

    public void SetEscortPanel() => BuildTab(escorts);

    public void SetFighterPanel() => BuildTab(fighters);

    private void ChangeTab(ShopTab tab)
    {
        if (!ProjectData.buttonClick || tabClickOff) return;
        tabClickOff = true;
        After(TabLockSeconds, nameof(TabClickOn));
        BuildTab(tab);
        Sound.UiSoundScreenControl("selectTab");
    }

    private void TabClickOn() => tabClickOff = false;

    private void BuildTab(ShopTab tab)
    {
        SetWeaponAddPower();
        openTab = tab;
        if (tab == escorts) DestroyBeforeWeapon();

        // The marks are made anew on each build, since CreatePageMark reads the ownership behind
        // their colours and signs only once. It also reads openTab, which must be set by now.
        foreach (var mark in _pageMark) mark.Remove();
        _pageMark = [.. tab.Numbers.Select(CreatePageMark)];
        foreach (var each in Tabs) each.TabButton.IsEnabled = each != tab;

        selectionMark.SwitchOff();
        After(SelectionMarkDelay, tab == escorts ? nameof(OnSelectionMarkEscrot) : nameof(OnSelectionMarkFighter));

        Select(tab.Selected);
        // Puts the strip at its target at once, so SlideStrip has no distance left to ease over.
        pageMarkGroup.At(pageMarkGroupToPos).Get<AlphaTween>().Restart();
    }

    private SceneObject CreatePageMark(int number)
    {
        var fleet = openTab.Fleet;
        // Ships count from 1 and positions from 0: with a spacing of 70, ship 3 stands at x 140.
        var mark = pageMark.CopyUnder(pageMarkGroup).At(spacingMark * (number - 1), 0);
        mark.Get<ButtonSelectWeapon>().SetWeaponNo(number);

        var icon = mark.Child("icon").Get<Sprite>();
        icon.Picture = openTab.Icon(number);
        // Full white for an owned ship, 70% opaque for one that can be flown without being owned,
        // and colorLock for the rest.
        icon.Colour = fleet.Owns(number) ? Colour.White : fleet.CanFly(number) ? Colour.White.WithAlpha(0.7f) : colorLock;
        if (fleet.CanFly(number)) mark.Child("glow").Get<Sprite>().Colour = openTab.Glow;
        mark.Child("rentMark").SetOn(fleet.Status(number) == Ownership.Rented);

        var stars = mark.Child("unlockStar");
        stars.SetOn(fleet.IsLocked(number));
        stars.SetText(Formats.Plain(openTab.Records[number - 1].unlockStar));
        return mark;
    }

    /// <summary>
    /// After is given only a method name, so each side has its own method without arguments.
    /// </summary>
    private void OnSelectionMarkEscrot() => ShowSelectionMark(onEscort: true);

    private void OnSelectionMarkFighter() => ShowSelectionMark(onEscort: false);

    private void ShowSelectionMark(bool onEscort)
    {
        selectionMark.Child("toEscort").SetOn(onEscort);
        selectionMark.Child("toFighter").SetOn(!onEscort);
        selectionMark.SwitchOn();
    }

    private void SlideStrip()
    {
        pageMarkGroup.At(Maths.EaseToward(pageMarkGroup.Transform.LocalPosition, pageMarkGroupToPos, StripRate));
        panelTab.At(Maths.EaseToward(panelTab.Transform.LocalPosition, openTab.TabButton.Transform.LocalPosition, TabRate));
    }
}
