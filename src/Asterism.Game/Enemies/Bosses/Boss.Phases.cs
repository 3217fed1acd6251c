namespace Asterism.Game;

// A boss rages for a while every so often, and for good once it is nearly beaten.
public sealed partial class Boss
{
    private const float LastPhaseShare = 0.2f, PhaseModeSeconds = 10;
    private const int PhaseSound = 0;

    public Material materialBoss;

    /// <summary>The material's colour is its tint.</summary>
    public bool additiveMaterial;

    public Colour colorPhaseMode = new(0.94f, 0.39f, 0.9f);
    public bool speedChangePhaseMode = true;

    private SceneObject? effectPhaseMode;
    private Phase phaseMode;
    private Colour? colorNormal;
    private float startShiftValue, startShiftFrequency;

    private enum Phase { Normal, Raging, Last }

    private Colour BodyColour
    {
        get => additiveMaterial ? materialBoss.Tint : materialBoss.Colour;
        set
        {
            if (additiveMaterial) materialBoss.Tint = value;
            else materialBoss.Colour = value;
        }
    }

    /// <summary>The material is shared, so it must not be left in the colour of a phase.</summary>
    public void NormalColor() => BodyColour = colorNormal ?? BodyColour;

    // A restart closes the scene without asking for the colour back.
    protected override void OnRemove() => NormalColor();

    private void PreparePhases()
    {
        (colorNormal, startShiftValue, startShiftFrequency) = (BodyColour, shiftValue, shiftFrequency);
        effectPhaseMode = Owner.Child(nameof(effectPhaseMode));
        effectPhaseMode.SwitchOff();
    }

    private void StartPhaseMode()
    {
        Enter(Phase.Raging, sway: 1.2f, interval: 0.5f);
        After(PhaseModeSeconds, nameof(EndPhaseMode));
    }

    private void EndPhaseMode()
    {
        Enter(Phase.Normal, sway: 1, interval: 2);
        After(Chance.Between(7, 15), nameof(StartPhaseMode));
    }

    private void EnterLastPhase()
    {
        if (phaseMode == Phase.Raging) EndPhaseMode();
        Cancel(nameof(StartPhaseMode));
        Cancel(nameof(EndPhaseMode));
        Enter(Phase.Last, sway: 1.5f, interval: 0.3f);
    }

    private void Enter(Phase phase, float sway, float interval)
    {
        phaseMode = phase;
        if (speedChangePhaseMode) (shiftValue, shiftFrequency) = (startShiftValue * sway, startShiftFrequency * sway);
        Owner.Send(nameof(BossFireBullet.ChangeInterval), interval);
        if (phase == Phase.Normal)
        {
            NormalColor();
            return;
        }
        BodyColour = colorPhaseMode;
        effectPhaseMode?.SwitchOn();
        Sound.PlayEtcAudio(PhaseSound);
    }
}
