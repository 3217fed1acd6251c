/*
 * Fills, shows and spends the bomb gauge, whose charge is held in ProjectData.chargeBomb.
 * ChargeBomb adds points, and once the gauge is full a further call arms the full bomb through
 * readyBomb. ReleaseBomb then chooses between the full bomb, a small one scaled by the charge, and
 * none. Both bombs end in EmptyBombGauge, which clears the charge and the arming together.
 */
namespace Asterism.Game;

public sealed partial class PlayerController
{
    /// <summary>Above this charge, lifting the finger sets off a bomb.</summary>
    public const float LeastBombCharge = 0.3f;

    /// <summary>
    /// 20,000 points fill the gauge, and a small bomb needs more than 6,000.
    /// </summary>
    private const float ChargePerPoint = 0.00005f;
    private const int BombReadySound = 3;

    public Template explosionWeapon, explosionWeaponSub;
    public SceneObject effectFullBomb, effectReadyBomb, effectReadyBombFighter;
    public ProgressBar bombSlider;
    public Label labelBomb;

    /// <summary>The full bomb is armed: by the first charge after the gauge has filled, not by the one that fills it.</summary>
    private bool readyBomb;

    public void ChargeBomb(int points)
    {
        if (gameClear) return;
        if (ProjectData.chargeBomb < 1)
        {
            ProjectData.chargeBomb += points * ChargePerPoint;
            ShowCharge(ProjectData.chargeBomb);
            // The effect's own switch serves as the memory that the bomb was announced, so the
            // sound plays once and not at each later charge.
            if (ProjectData.chargeBomb > LeastBombCharge && !effectReadyBombFighter.IsOn)
            {
                ShowBombEffects(ready: true, full: false);
                Sound.PlayEtcAudio(BombReadySound);
            }
        }
        else if (!readyBomb)
        {
            readyBomb = true;
            // The charge that filled the gauge may have gone past 1, say from 0.98 to 1.03, so the
            // display is set back to exactly 100.
            ShowCharge(1);
            ShowBombEffects(ready: true, full: true);
            panelTouchpad.Colour = panelFullChargeBombColor;
        }
        effectReadyBombFighter.Transform.SetScale(1 + ProjectData.chargeBomb);
    }

    private void SetUpBombGauge()
    {
        // The gauge of an earlier play is not shown where there is no bomb.
        float charge = InBonusStage ? 0 : ProjectData.chargeBomb;
        ShowCharge(charge);
        ShowBombEffects(ready: charge > LeastBombCharge, full: charge >= 1);
        effectReadyBombFighter.Transform.SetScale(1 + charge);
    }

    /// <summary>
    /// A gauge that is full but not yet armed gives a small bomb. With a charge of 0.3 or less
    /// nothing fires, and the charge is kept for the next touch.
    /// </summary>
    private void ReleaseBomb()
    {
        if (readyBomb) FireFullBomb();
        else if (HasLives && ProjectData.chargeBomb > LeastBombCharge) FireSmallBomb(ProjectData.chargeBomb);
        ShowBombEffects(ready: false, full: false);
        panelTouchpad.Colour = panelBaseColor;
    }

    private void FireFullBomb()
    {
        // Without lives no explosion is made, but the armed charge is still spent and counted.
        if (HasLives)
        {
            explosionWeapon.Copy(fighterTransform.Position, fighterTransform.Rotation);
            explosionWeaponSub.Copy(Vector3.Zero);
        }
        Play(Sound.weaponBomb, Sound.weaponBombFullPowerClip);
        EmptyBombGauge();
        ProjectData.countBomb++;
    }

    private void FireSmallBomb(float charge)
    {
        explosionWeapon.Copy(fighterTransform.Position, fighterTransform.Rotation).Get<WeaponBomb>().Weaken(charge);
        // A charge of 0.4 gives a volume of 0.5, and a full one 0.8.
        if (soundPlay) Sound.weaponBomb.Volume = charge * 0.5f + 0.3f;
        Play(Sound.weaponBomb, Sound.weaponBombSmallClip);
        EmptyBombGauge();
    }

    private void EmptyBombGauge()
    {
        (readyBomb, ProjectData.chargeBomb) = (false, 0);
        ShowCharge(0);
    }

    /// <summary>
    /// The bar takes the share itself, the label whole percent rounded down: 0.456 shows as 45.
    /// </summary>
    private void ShowCharge(float charge) => (bombSlider.Value, labelBomb.Text) = (charge, Formats.Plain((int)(charge * 100)));

    private void ShowBombEffects(bool ready, bool full)
    {
        // This effect is hidden by a scale of 0 and stays switched on, unlike the other two.
        effectReadyBomb.Transform.SetScale(ready ? 1 : 0);
        effectReadyBombFighter.SetOn(ready);
        effectFullBomb.SetOn(full);
    }
}
