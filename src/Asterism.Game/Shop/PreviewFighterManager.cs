using static Asterism.Game.ProjectData;

namespace Asterism.Game;

/// <summary>
/// Shows the selected squad in action, with the ships and weapons of the battle. This file is the fighter view:
/// the model, its shield and its united weapon.
/// </summary>
public sealed partial class PreviewFighterManager : Component
{
    public PlayerData playerData;
    public FighterMain fighterMain;
    public Transform playerTransform;
    public Template defensiveShieldTemplate;
    public ProgressBar bombValueSlider;
    public Label bombValue;

    private SceneObject? currentFighter, defensiveShield, _unitedMark, _uniteWeapon;

    public void SelectFighter(int number)
    {
        fighterSelect = number;
        ClearView();
        ShowFighterModel();
        ShowShield();

        float charge = playerData.bombStartValue[number - 1];
        bombValueSlider.Value = charge;
        bombValue.Text = Formats.Plain((int)(charge * 100));

        Run(DisplayProgress());
        Sound.SetWeaponSound(playerData.SelectedWeapon.soundNo);
        Repeat(nameof(FireUnitedWeapon), first: 0.5f, playerData.UnitedInterval);
    }

    /// <summary>The selected fighter's power has changed.</summary>
    public void UpgradeFighterWeapon()
    {
        StopUnitedWeapon();
        Repeat(nameof(FireUnitedWeapon), first: 0.4f, playerData.UnitedInterval);
    }

    /// <summary>The selected fighter's shield has changed. The zone mark goes, so that it does not hide the bubble.</summary>
    public void UpgradeFighterDefensive()
    {
        _unitedMark?.Remove();
        ShowShield();
    }

    /// <summary>Takes down what either view has built or is about to, apart from the fighter itself.</summary>
    private void ClearView()
    {
        CancelAll();
        StopRoutines();
        StopUnitedWeapon();
        _unitedMark?.Remove();
        fighterMain.DestroyOldBullet();
        DestroyEscorts();
    }

    private void ShowFighterModel()
    {
        currentFighter?.Remove();
        defensiveShield?.Remove();
        currentFighter = playerData.fighter[fighterSelect - 1].CopyUnder(fighterMain.Owner).At(Vector3.Zero);
    }

    private void ShowShield()
    {
        defensiveShield?.Remove();
        int level = fighterDefensive[fighterSelect - 1];
        if (level <= 0) return;
        defensiveShield = defensiveShieldTemplate.CopyUnder(fighterMain.Owner).At(Vector3.Zero);
        defensiveShield.Get<WeaponDefensiveShield>().SetValue(level * Fleet.ShieldPointsPerLevel);
    }

    private IEnumerable<Wait> DisplayProgress()
    {
        yield return Wait.For(0.1f);
        currentFighter.Send(nameof(Fighter.PlayAnimation));
        yield return Wait.For(0.4f);
        _unitedMark = playerData.SelectedWeapon.markObject.CopyUnder(playerTransform.Owner).At(Vector3.Zero);
    }

    private void FireUnitedWeapon()
    {
        _uniteWeapon = playerData.SelectedWeapon.weaponObject.Copy(playerTransform.Position, playerTransform.Rotation);
        if (optionSound == 1) Sound.weaponAudio.Play();
    }

    private void StopUnitedWeapon()
    {
        Cancel(nameof(FireUnitedWeapon));
        _uniteWeapon?.Remove();
        Sound.weaponAudio.Stop();
    }
}
