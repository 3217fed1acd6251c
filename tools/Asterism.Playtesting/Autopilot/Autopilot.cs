namespace Asterism.Playtesting;

/// <summary>
/// Plays a battle as a fair player would: through one finger that moves at a hand's speed, reacting late to what is on the screen.
/// It aims, dodges and collects, and uses the united weapon and the bomb.
/// </summary>
public sealed class Autopilot(Playtest game)
{
    public const float ReactionSeconds = 0.2f;

    /// <summary>Screen widths per second.</summary>
    public const float HandSpeed = 1.5f;

    private const long Finger = 0;
    private const int FramesPerGlance = 4, FramesLifted = 6;
    private const int GlancesLate = (int)(ReactionSeconds / Time.FixedStep / FramesPerGlance + 0.5f);
    private const float FineStep = 1, CoarseStep = 2.8f, NearUnits = 4;

    // The united weapon silences the guns, so it is used in spells.
    private const float UnitedSpell = 3.5f, UnitedRest = 6;

    private readonly Eyes eyes = new();
    private readonly Judgement judgement = new();
    private readonly List<Sighting>[] glances = [.. Enumerable.Range(0, GlancesLate + 1).Select(_ => new List<Sighting>())];
    private PlayerController? squad;
    private Vector2 finger, goal;
    private int frame, liftedUntil, sceneLoad;
    private double unitedSince = double.MinValue;
    private bool pressed;

    public bool UsesBomb { get; init; } = true;
    public bool UsesUnitedWeapon { get; init; } = true;

    /// <summary>The stage has been cleared, or the last life is gone.</summary>
    public static bool PlayIsOver => ProjectData.gameClear || ProjectData._fighterLife <= 0;

    /// <summary>Plays until the stage is cleared (true) or the last life is lost (false).</summary>
    public bool Play(float atMost = 1800)
    {
        FlyUntil(() => PlayIsOver, atMost);
        Lift();
        game.Frame();
        return ProjectData.gameClear;
    }

    /// <summary>Flies through the first battle's lessons, and presses the button that starts the stage after them.</summary>
    public Autopilot PlayTutorial(float atMost = 300)
    {
        const string Finish = "ButtonFinish";
        FlyUntil(() => game.Shows(Finish), atMost);
        Lift();
        int load = Scenes.LoadCount;
        game.Wait(1).Tap(Finish).WaitUntil(() => Scenes.LoadCount != load, what: "the stage after the tutorial");
        return this;
    }

    /// <summary>Flies for a time, and keeps the finger down.</summary>
    public Autopilot Fly(float seconds)
    {
        for (int i = 0; i < seconds / Time.FixedStep; i++) Frame();
        return this;
    }

    public Autopilot FlyUntil(Func<bool> condition, float atMost = 1800)
    {
        for (double end = Time.Real + atMost; !condition(); Frame())
        {
            if (Time.Real > end) throw new PlaytestException($"The autopilot was still flying in {game.SceneName} after {atMost} s.");
        }
        return this;
    }

    /// <summary>One frame of the game, with the finger's part in it.</summary>
    public void Frame()
    {
        Steer();
        game.Frame();
    }

    /// <summary>The finger's part in the next frame.</summary>
    public void Steer()
    {
        if (sceneLoad != Scenes.LoadCount) Settle();
        if (squad is { Body.Owner.IsActive: true } && !PlayIsOver && Time.Scale > 0)
        {
            if (frame++ % FramesPerGlance == 0) Think(squad);
            MoveFinger();
        }
        else
        {
            Lift();
        }
    }

    private static Vector2 PixelFor(PlayerController squad, Vector2 place) =>
        new((place.X / squad.stageLimitX + 0.5f) * Screen.Width, place.Y / squad.playerLimitY * Screen.Height);

    private void Settle()
    {
        Lift();
        (sceneLoad, squad) = (Scenes.LoadCount, Scenes.All<PlayerController>().FirstOrDefault());
        foreach (var glance in glances) glance.Clear();
        finger = goal = new Vector2(Screen.Width / 2f, Screen.Height * (squad?.limitRatioMinY ?? 0));
    }

    private void Think(PlayerController squad)
    {
        int now = frame / FramesPerGlance;
        eyes.Glance(glances[now % glances.Length]);
        var oldest = glances[(now + 1) % glances.Length];
        judgement.Consider(oldest, age: ReactionSeconds * Time.Scale, squad.Body.Transform, HandSpeed * squad.stageLimitX);

        var place = BestPlace(squad, WantsUnitedWeapon());
        goal = PixelFor(squad, place);
        if (pressed && WantsBomb(squad, place))
        {
            Lift();
            liftedUntil = frame + FramesLifted;
        }
    }

    private Vector2 BestPlace(PlayerController squad, bool united)
    {
        var (low, high) = (squad.limitRatioMinY * squad.playerLimitY, squad.limitRatioMaxY * squad.playerLimitY);
        float reach = squad.stageLimitX / 2 - 1, x = squad.Body.Transform.Position.X;

        // Low down there is most time to react, and the formation is widest.
        ReadOnlySpan<(float Z, float Liking)> rows =
        [
            (Maths.Lerp(low, high, 0.1f), 0.5f), (Maths.Lerp(low, high, 0.4f), 0.2f), (Maths.Lerp(low, high, 0.72f), -0.3f),
            (high - 1, united ? 2.5f : -3),
        ];
        var best = (Place: Vector2.Zero, Worth: float.MinValue);
        foreach (var (z, liking) in rows)
        {
            // Finely near the fighter, and more coarsely across the rest of the field.
            for (float step = 0; step < 2 * reach; step += step < NearUnits ? FineStep : CoarseStep)
            {
                for (int side = step == 0 ? 1 : -1; side <= 1; side += 2)
                {
                    var place = new Vector2(x + side * step, z);
                    if (step > 0 && MathF.Abs(place.X) > reach) continue;
                    float worth = liking + judgement.Worth(place, rival: best.Worth - liking);
                    if (worth > best.Worth) best = (place, worth);
                }
            }
        }
        return best.Place;
    }

    private bool WantsUnitedWeapon()
    {
        bool rested = Time.Game > unitedSince + UnitedSpell + UnitedRest;
        if (UsesUnitedWeapon && rested && (judgement.SeesToughTarget || judgement.TargetCount >= 5)) unitedSince = Time.Game;
        return Time.Game < unitedSince + UnitedSpell && judgement.TargetCount > 0;
    }

    /// <summary>Any bomb to get out of a corner, and a full one as soon as there is enough to hit.</summary>
    private bool WantsBomb(PlayerController squad, Vector2 place)
    {
        if (!UsesBomb || squad.bombSlider.Value <= PlayerController.LeastBombCharge) return false;
        return judgement.Danger(place) > 0.6f || (squad.effectFullBomb.IsOn && (judgement.SeesToughTarget || judgement.TargetCount >= 4));
    }

    private void MoveFinger()
    {
        if (frame < liftedUntil) return;
        finger = Maths.StepToward(new Vector3(finger, 0), new Vector3(goal, 0), HandSpeed * Screen.Width * Time.FixedStep).AsVector2();

        if (!pressed && !PadIsUncovered()) return;
        Touch(pressed ? TouchPhase.Moved : TouchPhase.Began);
        pressed = true;
    }

    private bool PadIsUncovered() =>
        UiTouches.AreaAt(Screen.ToUi(finger)) is { Responds: true, Pressed: [{ Method: nameof(PlayerController.PressTouchPad) }] };

    private void Lift()
    {
        if (pressed) Touch(TouchPhase.Ended);
        pressed = false;
    }

    private void Touch(TouchPhase phase) => Input.PostTouch(Finger, Input.Pointer = finger, phase);
}
