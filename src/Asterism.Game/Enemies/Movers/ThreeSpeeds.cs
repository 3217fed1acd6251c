namespace Asterism.Game;

/// <summary>Flight that enters at one speed, eases to a second, and after a time to a third.</summary>
public abstract class ThreeSpeeds : Component
{
    public float speedFirst = 10, speedSecond = 10, speedFinal = 10, ratioSpeedChange = 1, finishTime = 6;

    protected float toSpeed = 1;

    private float speed = 1;

    public virtual void SpeedDown(float ratio)
    {
        speed *= ratio;
        toSpeed *= ratio;
        speedFinal *= ratio;
        this.RemoveLaterIfFrozen(ratio);
    }

    protected override void OnFirstFrame()
    {
        (speed, toSpeed) = (speedFirst, speedSecond);
        After(finishTime, nameof(ChangeSpeed));
    }

    protected override void OnFrame()
    {
        speed = Maths.EaseToward(speed, toSpeed, ratioSpeedChange);
        Transform.Fly(speed);
    }

    private void ChangeSpeed() => toSpeed = speedFinal;
}
