/*
 * Keeps the shield's points, its bubble and the timed invincibility in step with what the screen
 * shows. The points are held in ProjectData._fighterDefensive and are shown as 0 when no bubble
 * exists. HitShield and AddDefensiveShield change them and end in CheckDefensiveShieldStatus,
 * which refreshes bubble, bar and label. InvincibleMode starts a repeating countdown that ends
 * itself through FinishInvincibleMode, and both set the flags by way of SetInvincible.
 */
namespace Asterism.Game;

public sealed partial class PlayerController
{
    private const int InvincibleWarningSeconds = 4;
    private const float LowShieldShare = 0.15f, ShieldItemShare = 0.15f;

    public Template defensiveShieldTemplate;
    public int maxDefensiveShield = 100;
    public ProgressBar sliderDefensiveShield;
    public Label lbDefensiveShield;
    public SceneObject effLackDef, effectInvinciblePanel;

    /// <summary>Shared by every fighter model, and by every escort model.</summary>
    public Material fighterMaterial, escortMaterial;

    public Colour fighterColor, escortColor, invincibleColor;

    /// <summary>One mark for each second of invincibility.</summary>
    public SceneObject[] displayCountInvincible;

    private WeaponDefensiveShield? defensiveShield;
    private int countdownInvincible;

    public void HitShield(int damage)
    {
        if (ProjectData._fighterDefensive > 0)
        {
            // Stops at 0, so the test below catches a hit larger than what was left: 10 points
            // less 25 gives 0, and the bubble bursts.
            ProjectData._fighterDefensive = Math.Max(ProjectData._fighterDefensive - damage, 0);
            Play(Sound.hitShield);
            if (ProjectData._fighterDefensive == 0)
            {
                defensiveShield?.DestroyShield();
                Play(Sound.destoryShield);
            }
        }
        CheckDefensiveShieldStatus();
    }

    public void SetBaseColor() => (fighterMaterial.Colour, escortMaterial.Colour) = (fighterColor, escortColor);

    private void CreateShield()
    {
        defensiveShield = defensiveShieldTemplate.CopyUnder(_fighterMain.Owner).At(Vector3.Zero).Get<WeaponDefensiveShield>();
        defensiveShield.SetPlayerController(Owner);
        // A bubble made in the middle of invincibility has missed the call to SetInvincible, so it
        // takes the flag from the fighter.
        defensiveShield.invincible = _fighterMain.invincible;
    }

    private void AddDefensiveShield(float share)
    {
        // A bubble that burst in this very frame is still there, but is past saving.
        bool shielded = defensiveShield.Exists && ProjectData._fighterDefensive > 0;
        // Points left without a live bubble are dropped. With a maximum of 100 and a share of
        // 0.15, 90 points become 105 and are cut to 100, while a new bubble starts at 15.
        int points = (shielded ? ProjectData._fighterDefensive : 0) + (int)(maxDefensiveShield * share);
        ProjectData._fighterDefensive = Math.Min(points, maxDefensiveShield);
        if (!shielded) CreateShield();
        CheckDefensiveShieldStatus();
    }

    private void CheckDefensiveShieldStatus()
    {
        int points = defensiveShield.Exists ? ProjectData._fighterDefensive : 0;
        if (defensiveShield.Exists) defensiveShield.SetValue(points);
        sliderDefensiveShield.Value = (float)points / maxDefensiveShield;
        lbDefensiveShield.Text = Formats.Plain(points * 100 / maxDefensiveShield);
        // Of 100 points, 14 give the warning, but 0 does not, because then there is no shield left
        // to warn about.
        effLackDef.SetOn(sliderDefensiveShield.Value is > 0 and < LowShieldShare);
    }

    private void InvincibleMode()
    {
        SetInvincible(true);
        // There must be at least one mark, since CountdownInvincible lowers the count before using
        // it as an index. With 5 marks the mode ends 4.2 seconds after it starts: 0.2 to the first
        // tick, then four more.
        countdownInvincible = displayCountInvincible.Length;
        foreach (var mark in displayCountInvincible) mark.SwitchOn();
        // A second item taken during the mode starts the count afresh; without this, two
        // countdowns would run on the same marks.
        Cancel(nameof(CountdownInvincible));
        Repeat(nameof(CountdownInvincible), first: 0.2f, every: 1);
        fighterMaterial.Colour = escortMaterial.Colour = invincibleColor;
        Announce(effectInvinciblePanel);
    }

    private void CountdownInvincible()
    {
        // The marks go out from the last to the first.
        displayCountInvincible[--countdownInvincible].SwitchOff();
        if (countdownInvincible == 0)
        {
            FinishInvincibleMode();
            if (!gameClear) Sound.UiSoundChangeScene("map");
        }
        else if (countdownInvincible <= InvincibleWarningSeconds && !gameClear)
        {
            Sound.UiSoundScreenControl("selectConstellation");
        }
    }

    private void FinishInvincibleMode()
    {
        // A further tick after 0 would index the marks at -1.
        Cancel(nameof(CountdownInvincible));
        SetInvincible(false);
        SetBaseColor();
    }

    private void SetInvincible(bool on)
    {
        // The value in ProjectData is what ItemManager passes to the draw, which offers no second
        // invincibility while it is set.
        ProjectData.invincible = _fighterMain.invincible = on;
        // Escorts that are switched off are set too, so that one brought back later does not carry
        // an old flag.
        foreach (var escort in escorts) escort.invincible = on;
        if (!defensiveShield.Exists) return;
        defensiveShield.invincible = on;
        defensiveShield.ReflashShieldColor();
    }
}
