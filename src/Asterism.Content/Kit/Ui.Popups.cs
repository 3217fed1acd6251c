namespace Asterism.Content;

public static partial class Ui
{
    /// <summary>The part of a popup, from its top edge down, that its title takes.</summary>
    public const float TitleHeight = 128;

    private const float PopupSeconds = 0.22f;

    /// <summary>A closed popup that pops in when it is opened.</summary>
    public static SceneObject Popup(string name, float width, float height, string? title = null, Call? close = null) =>
        PopupFrame(name, width, height, title, close).PopsIn().SwitchedOff();

    /// <summary>A popup's frame with its child "Title" and "ButtonClose", for a popup that opens in some other way.</summary>
    public static SceneObject PopupFrame(string name, float width, float height, string? title = null, Call? close = null)
    {
        var frame = Framed(name, Surfaces.Popup, width, height).AtDepth(PopupDepth).With(new TouchArea());
        float top = height / 2, titleY = top - TitleHeight / 2;
        if (title is not null)
        {
            frame.Holding(
                Glow(Surfaces.Rule, width - 16, TitleHeight - 8, Palette.Blue.WithAlpha(0.22f)).At(0, titleY),
                Rule(width - 48, Palette.Cyan.WithAlpha(0.8f)).At(0, top - TitleHeight),
                Text(title, 50, width - (close is null ? 80 : 250)).Named("Title").At(0, titleY));
        }
        if (close is not null) frame.Add(IconButton("ButtonClose", Icons.Close, ButtonHeight, ButtonStyle.Quiet, close).At(width / 2 - 64, titleY));
        return frame;
    }

    /// <summary>A closed full-screen shade that takes every touch. It opens and closes like a popup, by its alpha tween.</summary>
    public static SceneObject Blocker(string name, float opacity = 0.6f) =>
        Shade(name, opacity).OpenedBy(new AlphaTween { To = opacity, Duration = PopupSeconds }).SwitchedOff();

    /// <summary>A full-screen shade that takes every touch while it is switched on.</summary>
    public static SceneObject Shade(string name, float opacity) =>
        Image(name, Surfaces.Solid, Cover, Cover, new Colour(0, 0.005f, 0.03f, opacity)).AtDepth(BlockerDepth).With(new TouchArea());

    extension(SceneObject self)
    {
        /// <summary>Makes a widget open and close by a tween, in real time, through a <see cref="TweenControl"/>.</summary>
        public SceneObject OpenedBy(Tween tween)
        {
            var control = new TweenControl
            {
                tweenType = tween switch
                {
                    PositionTween => TweenType.Position,
                    RotationTween => TweenType.Rotation,
                    ScaleTween => TweenType.Scale,
                    _ => TweenType.Alpha,
                },
            };
            tween.InRealTime = true;
            tween.Finished = [.. tween.Finished, control.Call(nameof(TweenControl.CompleteTween))];
            return self.With(tween, control);
        }

        public SceneObject PopsIn() => self.OpenedBy(
            new ScaleTween { From = new Vector3(0.8f), To = Vector3.One, Duration = PopupSeconds, Ease = Ease.Overshoot, Fades = true });

        public SceneObject FadesIn() => self.OpenedBy(new AlphaTween { Duration = PopupSeconds });

        /// <summary>Slides to where it has been placed, from an offset.</summary>
        public SceneObject SlidesIn(float fromX, float fromY)
        {
            var place = self.Transform.LocalPosition;
            return self.OpenedBy(
                new PositionTween { From = place + new Vector3(fromX, fromY, 0), To = place, Duration = PopupSeconds, Ease = Ease.Out, Fades = true });
        }

        public SceneObject Pulsing(float scale = 1.08f, float seconds = 0.6f) =>
            self.With(Swinging(new ScaleTween { From = Vector3.One, To = new Vector3(scale) }, seconds));

        public SceneObject Blinking(float leastAlpha = 0.3f, float seconds = 0.7f) =>
            self.With(Swinging(new AlphaTween { From = 1, To = leastAlpha }, seconds));

        /// <summary>Turns clockwise in the interface for ever.</summary>
        public SceneObject Spinning(float secondsPerTurn) =>
            self.With(new RotationTween { To = new Vector3(0, 0, -360), Duration = secondsPerTurn, Style = TweenStyle.Loop, InRealTime = true });
    }

    private static Tween Swinging(Tween tween, float seconds)
    {
        (tween.Duration, tween.Style, tween.Ease, tween.InRealTime) = (seconds, TweenStyle.PingPong, Ease.InOut, true);
        return tween;
    }
}
