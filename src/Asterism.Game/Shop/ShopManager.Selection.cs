namespace Asterism.Game;

// Choosing a ship of the open tab: by its page mark, the page buttons or a swipe.
public sealed partial class ShopManager
{
    public Button buttonNextPage, buttonPreviousPage;
    public SceneObject pageSelection, iconEscort, iconWeapon;

    private bool touch;
    private float swipeStartX;

    public void SelectWeaponNo(int number) => TurnTo(number);

    public void PreviousWeapon() => TurnTo(openTab.Selected > 1 ? openTab.Selected - 1 : null);

    public void NextWeapon() => TurnTo(openTab.Selected < openTab.Records.Length ? openTab.Selected + 1 : null);

    public void TouchOn()
    {
        Cancel(nameof(TouchOffDelay));
        touch = true;
    }

    /// <summary>The area is released before the frame in which the swipe is measured, so the flag lingers.</summary>
    public void TouchOff() => After(0.1f, nameof(TouchOffDelay));

    private static void DestroyBeforeWeapon()
    {
        foreach (var bullet in Scenes.AllTagged(Tags.Bullet)) bullet.Remove();
    }

    private void TouchOffDelay() => touch = false;

    private void TurnTo(int? number)
    {
        // An open popup is about the selected ship, and may be trying something out on it.
        if (!ProjectData.buttonClick) return;
        if (number is { } next) Select(next);
        Sound.UiSoundScreenControl("nextPage");
    }

    private void Select(int number)
    {
        if (openTab == fighters) SelectFighter(number);
        else SelectEscort(number);

        openTab.ShowLargeIcon();
        pageMarkGroupToPos = new Vector3(-spacingMark * (number - 1), pageMarkGroup.Transform.LocalPosition.Y, 0);
        pageSelection.At(_pageMark[number - 1].Transform.LocalPosition);
        buttonPreviousPage.IsEnabled = number > 1;
        buttonNextPage.IsEnabled = number == 1 || number < openTab.Records.Length;
    }

    private void WatchSwipe()
    {
        if (!touch || Input.Touches is not [var finger]) return;
        if (finger.Phase == TouchPhase.Began) swipeStartX = finger.Position.X;
        float travel = finger.Position.X - swipeStartX;
        if (finger.Phase != TouchPhase.Ended || MathF.Abs(travel) <= Swipe.PageTurnDistance) return;
        if (travel > 0) PreviousWeapon();
        else NextWeapon();
    }
}
