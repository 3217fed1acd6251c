namespace Asterism.Game;

public enum TweenType { Position, Rotation, Scale, Alpha }

/// <summary>Opens and closes a popup by its tween. A closing popup takes no touches, and switches itself off at the end.</summary>
public sealed class TweenControl : Component
{
    public TweenType tweenType;

    public bool toForward { get; private set; } = true;

    private Tween? Driven => tweenType switch
    {
        TweenType.Position => Owner.Get<PositionTween>(),
        TweenType.Rotation => Owner.Get<RotationTween>(),
        TweenType.Scale => Owner.Get<ScaleTween>(),
        TweenType.Alpha => Owner.Get<AlphaTween>(),
        _ => null,
    };

    public void ReplayTween() => Direct(forward: true)?.PlayForward();

    public void ReverseTween() => Direct(forward: false)?.PlayReverse();

    public void ResetTween() => Direct(forward: true)?.Rewind();

    /// <summary>Bound to the end of the tween.</summary>
    public void CompleteTween()
    {
        if (!toForward) Owner.SwitchOff();
    }

    private Tween? Direct(bool forward)
    {
        if (Driven is not { } tween) return null;
        (toForward, Owner.IgnoresTouches) = (forward, !forward);
        return tween;
    }
}
