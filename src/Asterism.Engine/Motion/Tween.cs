namespace Asterism.Engine;

public enum TweenStyle { Once, Loop, PingPong }

/// <summary>Moves one property between two values. It plays while it is enabled, and disables itself at the end.</summary>
public abstract class Tween : Component
{
    private bool forward = true;
    private float waited;

    public float Duration { get; set; } = 1;

    /// <summary>Seconds to wait before playing forward from the start.</summary>
    public float Delay { get; set; }

    public Ease Ease { get; set; }
    public TweenStyle Style { get; set; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool InRealTime { get; set; }

    /// <summary>The object's widget also fades in as the tween runs.</summary>
    public bool Fades { get; set; }

    public Call[] Finished { get; set; } = [];

    /// <summary>From 0 at the start value to 1 at the end value, before easing.</summary>
    public float Progress { get; private set; }

    /// <summary>Plays toward the end value from where it stands.</summary>
    public void PlayForward() => Play(toEnd: true);

    /// <summary>Plays toward the start value from where it stands.</summary>
    public void PlayReverse() => Play(toEnd: false);

    /// <summary>Jumps to the start value, and neither starts nor stops playing.</summary>
    public void Rewind()
    {
        (Progress, waited, forward) = (0, 0, true);
        Show();
    }

    public void Restart()
    {
        Rewind();
        PlayForward();
    }

    protected abstract void Apply(float share);

    protected override void OnFirstFrame() => Show();

    protected override void OnFrame()
    {
        float seconds = InRealTime ? Time.RealFrame : Time.Frame;
        if (forward && Progress == 0 && (waited += seconds) < Delay) return;

        Progress += (forward ? 1 : -1) * (Duration > 0 ? seconds / Duration : 1);
        bool atEnd = forward ? Progress >= 1 - Time.Tolerance : Progress <= Time.Tolerance;
        if (atEnd && Style == TweenStyle.Loop) Progress -= MathF.Floor(Progress);
        else if (atEnd) Progress = forward ? 1 : 0;
        Show();

        if (!atEnd) return;
        if (Style == TweenStyle.PingPong) forward = !forward;
        if (Style != TweenStyle.Once) return;
        (Enabled, waited) = (false, 0);
        Finished.Run();
    }

    private void Play(bool toEnd)
    {
        (forward, Enabled) = (toEnd, true);
        Show();
    }

    private void Show()
    {
        Apply(Ease.At(Progress));
        if (Fades) Owner.Get<Widget>().Alpha = Ease.Out.At(Progress);
    }
}

public abstract class VectorTween : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected Vector3 At(float share) => From + (To - From) * share;
}

public sealed class PositionTween : VectorTween
{
    protected override void Apply(float share) => Transform.LocalPosition = At(share);
}

/// <summary>Between two sets of angles in degrees, so it may turn more than half way round.</summary>
public sealed class RotationTween : VectorTween
{
    protected override void Apply(float share) => Transform.LocalRotation = Rotations.FromAngles(At(share));
}

public sealed class ScaleTween : VectorTween
{
    protected override void Apply(float share) => Transform.LocalScale = At(share);
}

/// <summary>Fades the object's widget with all under it, or else its mesh.</summary>
public sealed class AlphaTween : Tween
{
    public float From { get; set; }
    public float To { get; set; } = 1;

    protected override void Apply(float share)
    {
        float alpha = Maths.Lerp(From, To, share);
        if (Owner.Find<Widget>() is { } widget)
        {
            widget.Alpha = alpha;
            return;
        }
        var material = Owner.Get<MeshView>().OwnMaterial;
        material.Colour = material.Colour.WithAlpha(alpha);
    }
}
