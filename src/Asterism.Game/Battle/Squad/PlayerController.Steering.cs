namespace Asterism.Game;

public sealed partial class PlayerController
{
    private const float FurthestX = 35, ShakeSeconds = 0.25f;

    /// <summary>The rate per second at which the fighter closes on the finger's target.</summary>
    public float playerSpeed = 1;

    /// <summary>World units across the width of the screen, and up its height.</summary>
    public float stageLimitX = 10, playerLimitY = 2;

    /// <summary>The steering band, as shares of the screen's height.</summary>
    public float limitRatioMinY = 0.2f, limitRatioMaxY = 0.4f;

    /// <summary>The lower edge of the united band. The tutorial moves it out of reach.</summary>
    public float correctLimitRatioMaxY;

    public SceneObject cameraPivot, cameraMain, fingerPos;

    /// <summary>How far the camera comes down as the finger rises through the band.</summary>
    public float pivotMoveY = 8;

    /// <summary>The share of the fighter's offset that the camera follows.</summary>
    public float cameraMoveRatio = 0.12f;

    private SteeringBand band;
    private Vector3 cameraPos;
    private float screenSpeed, playrSubRatioPos = 1;
    private bool pressPad, cameraNoiseOn;

    public void PressTouchPad()
    {
        pressPad = true;
        After(0.05f, nameof(CheckPressPos));
    }

    public void ReleaseTouchPad()
    {
        pressPad = false;
        if (Time.Scale > 0 && !InBonusStage) ReleaseBomb();
        ShowUnitedBand(false);
    }

    public void PauseGame() => CameraNoiseOff();

    private void CalibrateBand()
    {
        band = new SteeringBand(limitRatioMinY, limitRatioMaxY, Screen.Width, Screen.Height);
        (limitRatioMinY, limitRatioMaxY) = (band.Bottom, band.Top);
        correctLimitRatioMaxY = band.Top - SteeringBand.UnitedStrip;
        PlaceFingerMarker(new Vector2(0, band.Top - 0.1f));
        screenSpeed = playerSpeed * 0.3f;
    }

    /// <summary>The bonus stage is seen from low behind the fighter, and has no united weapon.</summary>
    private void SetUpBonusView()
    {
        (pivotMoveY, stageLimitX) = (0, 45);
        cameraMoveRatio *= 1.7f;
        screenSpeed = playerSpeed * 0.7f;
        cameraMain.Transform.LocalPosition = new Vector3(0, 28, -35);
        cameraMain.Transform.LocalRotation = new Quaternion(0.3f, 0, 0, 1);
        fingerPos.Transform.SetScale(0);
        weaponFireLine.NormalColour = weaponFireLine.DisabledColour = Colour.Clear;
    }

    private void Steer(Vector2 pixel)
    {
        var finger = band.Read(pixel);
        PlaceFingerMarker(finger);
        playrSubRatioPos = band.Spread(finger.Y);
        var target = new Vector3(Math.Clamp(finger.X * stageLimitX, -FurthestX, FurthestX), 0, finger.Y * playerLimitY);
        fighterTransform.LocalPosition = Maths.EaseToward(fighterTransform.LocalPosition, target, playerSpeed);
        CheckUnitedBand(finger.Y);
    }

    private void PlaceFingerMarker(Vector2 finger) =>
        fingerPos.Transform.LocalPosition = new Vector3(finger.X * Screen.ReferenceWidth, finger.Y * band.UiHeight, 0);

    private void FollowWithCamera(bool centred)
    {
        var target = centred ? Vector3.Zero : fighterTransform.LocalPosition * cameraMoveRatio;
        target.Y = (playrSubRatioPos - 1) * pivotMoveY;
        cameraPivot.Transform.LocalPosition = Maths.EaseToward(cameraPivot.Transform.LocalPosition, target, screenSpeed);
    }

    private void ShakeCamera()
    {
        cameraNoiseOn = true;
        After(ShakeSeconds, nameof(CameraNoiseOff));
    }

    private void JoltCamera() =>
        cameraMain.Transform.LocalPosition = cameraPos + new Vector3(Chance.Between(-1, 1), Chance.Between(-1, 1), Chance.Between(-1, 1));

    private void CameraNoiseOff()
    {
        cameraNoiseOn = false;
        cameraMain.Transform.LocalPosition = cameraPos;
    }
}
