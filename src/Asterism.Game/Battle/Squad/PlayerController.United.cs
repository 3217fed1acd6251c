/*
 * Turns the finger's height in the steering band into the united weapon's state. Steer passes each
 * height to CheckUnitedBand: crossing the edge stops or restarts the ships' guns, and staying
 * inside charges the weapon until it fires and starts again. SetUpUnitedWeapon must run first, as
 * it loads the interval that the charge is measured against.
 */
namespace Asterism.Game;

public sealed partial class PlayerController
{
    public SceneObject uiUnitedMark;
    public ProgressBar uWeaponSlider, uWeaponSliderR;
    public Button weaponFireLine;

    private SceneObject? _unitedMark;
    private float intervalUweapon = 1, _tickUniteWeapon;

    /// <summary>The fighter is in the united band. Lifting the finger does not change that.</summary>
    private bool statusUnite;

    private void SetUpUnitedWeapon()
    {
        intervalUweapon = playerData.UnitedInterval;
        Sound.SetWeaponSound(playerData.SelectedWeapon.soundNo);
        uiUnitedMark.SwitchOff();
        uWeaponSlider.Value = uWeaponSliderR.Value = 0;
        weaponFireLine.IsEnabled = false;
    }

    private void CheckUnitedBand(float height)
    {
        bool inBand = height >= correctLimitRatioMaxY;
        if (inBand != statusUnite) SetUnited(inBand);
        else if (inBand) ChargeUnitedWeapon();
    }

    private void SetUnited(bool united)
    {
        statusUnite = united;
        if (InBonusStage) return;
        ShowUnitedBand(united);
        TellShips(united ? nameof(SquadShip.StopFire) : nameof(SquadShip.StartFire));
        if (united) LastEscortColliderOn();
        else
        {
            foreach (var escort in escorts) escort.ColliderOn();
        }
    }

    private void ChargeUnitedWeapon()
    {
        if (_tickUniteWeapon < intervalUweapon)
        {
            _tickUniteWeapon += Time.Frame;
            uWeaponSlider.Value = uWeaponSliderR.Value = _tickUniteWeapon / intervalUweapon;
            return;
        }
        // Only this reset empties the charge, so leaving the band keeps it: with an interval of 2,
        // a charge of 1.5 seconds needs 0.5 more on return.
        _tickUniteWeapon = 0;
        if (InBonusStage) return;
        playerData.SelectedWeapon.weaponObject.Copy(fighterTransform.Position);
        Play(Sound.weaponAudio);
        uiUnitedMark.SwitchOn();
    }

    /// <summary>
    /// A release dims the gauges but leaves statusUnite set, so a new press inside the band is no
    /// crossing for CheckUnitedBand. This lights them again.
    /// </summary>
    private void CheckPressPos()
    {
        if (statusUnite && pressPad) ShowUnitedBand(true);
    }

    private void ShowUnitedBand(bool active)
    {
        if (_unitedMark.Exists) _unitedMark.SetOn(active);
        uWeaponSlider.Alpha = uWeaponSliderR.Alpha = active ? 1 : 0.5f;
        weaponFireLine.IsEnabled = active;
    }
}
