/*
 * Drives the map camera and the labels that follow the constellations. With displayMap set, the
 * camera flies in to the furthest constellation and a timer leaves for the lobby; otherwise it
 * opens over the selected one and OnFrame takes drags, wheel and the back button. Both ways end in
 * Leave, which suspends input, sets a goal that OnFrame eases the camera to, and loads the lobby
 * after a delay. Constellations are numbered from 1, while the arrays count from 0.
 */
using static Asterism.Game.ProjectData;

namespace Asterism.Game;

/// <summary>Runs the map of all constellations: the fly-in at launch, and on later visits panning and picking.</summary>
public sealed class SpaceMapManager : Component
{
    private const float FlyInStartX = 50, FlyInSeconds = 2.6f;
    private const float ScreenWidthsPerNotch = 0.2f;

    public Camera cam;

    /// <summary>World units that the camera moves for a drag across the whole screen.</summary>
    public float PanSpeed = 20;

    public float BoundsX = 55;
    public float cameraFirstFov = 22, cameraEndFov = 32, outroCameraFov = 5;

    /// <summary>A press that drags the sky less than this is a tap. A drag against the bounds counts in full.</summary>
    public float panningCheckDist = 1;

    /// <summary>In pixels.</summary>
    public float radiusButton = 10;

    public SceneObject[] constellationObject;
    public int openConstellation = 10;
    public Template InfoConstellationUI;
    public Colour clearColor, currentColor;
    public SceneObject labelGroup, uiCurrentStage, constellationLine, outroPanel, buttonX;

    private SceneObject[] infoConUi = [];
    private SceneObject? curresntStageObject;
    private Vector2 lastPanPosition;
    private long? panFingerId;
    private float draggedSincePress, wheelToGo, restingFov;
    private Vector3? outroCamPos;

    private Vector3 CameraPosition { get => cam.Transform.Position; set => cam.Transform.Position = value; }

    /// <summary>The current constellation, or with everything finished the last.</summary>
    private int Furthest => Math.Min(currentConstellation, constellationObject.Length);

    /// <summary>
    /// Also stops any wheel glide still under way.
    /// </summary>
    public void PressScreen() => draggedSincePress = wheelToGo = 0;

    public void ReleaseScreen()
    {
        // The drag is held in screen widths, so PanSpeed turns it into world units: at a speed of
        // 20, 0.04 of the screen is 0.8 and a tap, 0.06 is 1.2 and a drag.
        if (!Input.IsSuspended && MathF.Abs(draggedSincePress * PanSpeed) < panningCheckDist) SelectConstellation();
    }

    /// <summary>
    /// Limited to the open constellations, even when progress has gone beyond them.
    /// </summary>
    public void GotoCurrentConstellation() => Leave(Math.Min(openConstellation, Furthest), seconds: 0.5f);

    protected override void OnCreate()
    {
        if (ExtraTallness > 0) cam.FieldOfView = cameraEndFov += ExtraTallness * CameraPovForScreenRatio.DegreesPerTallness;
        // Kept apart because Leave overwrites cameraEndFov, while the label zoom is still measured
        // from the resting view.
        restingFov = cameraEndFov;
    }

    protected override void OnFirstFrame()
    {
        infoConUi = [.. constellationObject.Select(BuildLabel)];
        var furthest = constellationObject[Furthest - 1];
        // With everything finished there is no current stage to point at, so the marker goes to
        // the last stage of the last constellation.
        curresntStageObject =
            currentConstellation == Furthest ? furthest.Child(StarChart.PointName(currentStage)) : LastStageOf(furthest);
        if (displayMap)
        {
            Input.IsSuspended = true;
            buttonX.SwitchOff();
            // Input stays suspended during the fly-in, so this timer is what moves the player on.
            After(FlyInSeconds, nameof(GotoCurrentConstellation));
            CameraPosition = CameraPosition with { X = FlyInStartX };
            return;
        }
        CameraPosition = CameraPosition with { X = PositionOf(selectConstellation).X };
        cam.FieldOfView = cameraFirstFov;
        Sound.PlayMapAmbientMusic();
    }

    protected override void OnFrame()
    {
        cam.FieldOfView = Maths.EaseToward(cam.FieldOfView, cameraEndFov, 3);
        var overCurrent = CameraPosition with { X = PositionOf(Furthest).X };
        if (displayMap) CameraPosition = Maths.EaseToward(CameraPosition, overCurrent, 1.35f);
        // A goal shuts input out, so the camera can't be dragged off its way once Leave has been
        // called.
        if (outroCamPos is { } goal) CameraPosition = Maths.EaseToward(CameraPosition, goal, 5);
        else if (!displayMap) TakeInput();

        // The labels grow with the zoom, which keeps them clear of their figures.
        float zoom = restingFov / cam.FieldOfView;
        // With a resting view of 32 the scale is 1 at rest, about 1.45 when a visit opens at 22,
        // and nears 6.4 as the outro closes on 5.
        for (int i = 0; i < infoConUi.Length; i++) infoConUi[i].At(StarChart.ToUi(PositionOf(i + 1))).Scaled(zoom);
        uiCurrentStage.At(StarChart.ToUi(curresntStageObject!.Transform.Position));
    }

    /// <summary>
    /// Counts up from 1 and stops at the first missing point, so stage points must be numbered
    /// without gaps. A constellation without a first point makes Last throw.
    /// </summary>
    private static SceneObject LastStageOf(SceneObject constellation) => Enumerable.Range(1, int.MaxValue)
        .Select(stage => constellation.FindChild(StarChart.PointName(stage))).TakeWhile(point => point is not null).Last()!;

    private Vector3 PositionOf(int constellation) => constellationObject[constellation - 1].Transform.Position;

    private SceneObject BuildLabel(SceneObject constellation, int index)
    {
        var info = InfoConstellationUI.CopyUnder(labelGroup);
        var name = info.Child("LabelName").Get<Label>();
        name.Text = StarChart.DisplayName(constellation);
        // Constellations still ahead keep the colour of the template.
        if (index + 1 <= currentConstellation) name.Colour = index + 1 < currentConstellation ? clearColor : currentColor;
        if (index + 1 == currentConstellation) constellationLine.SetText(name.Text);
        info.Child("PanelDisable").SetOn(index >= openConstellation);
        return info;
    }

    private void TakeInput()
    {
        // Pans with exactly one finger down, and only with the finger whose press was recorded.
        if (Input.Touches is [var touch])
        {
            if (touch.Phase == TouchPhase.Began) (panFingerId, lastPanPosition) = (touch.Id, touch.Position);
            if (touch.Phase == TouchPhase.Moved && touch.Id == panFingerId)
            {
                // Last minus current, so the camera moves against the finger and the sky follows
                // it.
                float dragged = (lastPanPosition.X - touch.Position.X) / Screen.Width;
                draggedSincePress += dragged;
                Pan(dragged);
                lastPanPosition = touch.Position;
            }
        }

        wheelToGo -= Input.Wheel * ScreenWidthsPerNotch;
        // Each frame takes a part of what is left, so the wheel glides to rest. A wheel step of 1
        // is 0.2 screen widths, or 4 world units at a PanSpeed of 20. This does not count as
        // dragging.
        float glide = Maths.EaseToward(0, wheelToGo, 10);
        wheelToGo -= glide;
        Pan(glide);

        if (Input.BackHeld) GotoCurrentConstellation();
    }

    private void Pan(float screenWidths) =>
        CameraPosition = CameraPosition with { X = Math.Clamp(CameraPosition.X + screenWidths * PanSpeed, -BoundsX, BoundsX) };

    private void SelectConstellation()
    {
        // Goes from the highest number down, so where two figures are both in reach the later
        // constellation wins.
        for (int number = Math.Min(constellationObject.Length, openConstellation); number >= 1; number--)
        {
            var position = PositionOf(number);
            float depth = Vector3.Dot(position - CameraPosition, cam.Transform.Forward);
            // lastPanPosition is where the finger was last seen. Depth counts along with the
            // offset on screen: at a depth of 7, an offset of 6 gives about 9.2 and hits a radius
            // of 10, while 8 gives about 10.6 and misses.
            if (new Vector3(cam.ToScreen(position) - lastPanPosition, depth).Length() >= radiusButton) continue;
            Leave(number, seconds: 0.6f);
            return;
        }
    }

    private void Leave(int constellation, float seconds)
    {
        (selectConstellation, Input.IsSuspended) = (constellation, true);
        outroPanel.SwitchOn();
        After(seconds, nameof(GotoLobby));
        cameraEndFov = outroCameraFov;
        // Only the camera's height is kept; X and Z go to the constellation while the view
        // narrows.
        outroCamPos = PositionOf(constellation) with { Y = CameraPosition.Y };
        Sound.UiSoundChangeScene("mapToLobby");
    }

    private void GotoLobby()
    {
        // Cleared so that the next visit to the map opens for panning instead of flying in.
        displayMap = false;
        Scenes.Load(SceneNames.Lobby);
    }
}
