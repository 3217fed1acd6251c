using System.Numerics;
using Asterism.LocalServices;

namespace Asterism.Workshop;

/// <summary>
/// A player who does anything at all: taps buttons and empty places, taps twice, drags, holds the back key, leaves the
/// window, sets the clock either way, loses the adverts and the game services, and quits and comes back.
/// </summary>
internal sealed class Monkey(Playtest game, Random chance)
{
    private const int Remembered = 40;

    private readonly Queue<string> lately = new();

    /// <summary>What it did lately, the latest last.</summary>
    public IEnumerable<string> Lately => lately;

    public void Act()
    {
        int roll = chance.Next(100);
        // In a play, most of what a player does is steer, and now and then well enough to meet the boss.
        if (game.SceneName == SceneNames.Battle && chance.Next(4) == 0) Fly();
        else if (game.SceneName == SceneNames.Battle && chance.Next(2) == 0) Steer();
        else if (roll < 30) TapButton();
        else if (roll < 45) Note("tap", () => game.TapAt(AnyPoint()));
        else if (roll < 52) DoubleTap();
        else if (roll < 67) Drag();
        else if (roll < 74) Note($"back key in {game.SceneName}", () => game.Back(heldFor: Pick(0, 0, 0.2f, 1.5f)));
        else if (roll < 78) LeaveWindow();
        else if (roll < 82) MoveClock();
        else if (roll < 86) Disturb();
        else if (roll < 87) Note($"relaunch from {game.SceneName}", () => game.Relaunch());
        else Note("wait", () => game.Wait(Pick(0.3f, 1, 3, 8)));
    }

    public void Note(string what, Action deed)
    {
        if (lately.Count == Remembered) lately.Dequeue();
        lately.Enqueue($"{Time.Real,8:0.0} s  {what}");
        deed();
    }

    /// <summary>Brings every service back, for a player who is trying to get home.</summary>
    public void Heal()
    {
        game.Adverts.HasStock = true;
        game.Device.IsOnline = true;
        game.GameServices.IsOffline = false;
        foreach (var call in Enum.GetValues<ServiceCall>()) game.GameServices.Answer(call, ServiceAnswer.Normally);
    }

    private void TapButton()
    {
        var buttons = Scenes.All<Button>().Where(button => button.Owner.IsActive).ToList();
        // Half the time it heads for a play, or it would seldom leave the lobby's many buttons.
        var onward = buttons.FindAll(LeadsToPlay);
        if (onward.Count > 0 && chance.Next(2) == 0) buttons = onward;
        if (buttons.Count == 0) return;
        var button = buttons[chance.Next(buttons.Count)];
        Note($"tap {button.Owner} in {game.SceneName}", () => game.Tap(button.Owner));
    }

    private static bool LeadsToPlay(Button button) =>
        button.Owner.Name.StartsWith("ButtonStart", StringComparison.Ordinal) || button.Owner.Name is "ButtonRetryGame" or "ButtonBonusGame" or "ButtonInfinity"
        || button.Owner.Find<Label>()?.Text.StartsWith("STAGE ", StringComparison.Ordinal) == true;

    private void DoubleTap()
    {
        var point = AnyPoint();
        Note("double tap", () => game.TapAt(point).Frame(chance.Next(1, 8)).TapAt(point));
    }

    /// <summary>A short flick or a long steer, as in a battle.</summary>
    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        int frames = Pick(3, 12, 60, 400);
        Note($"drag for {frames} frames", () => game.Drag(from, to, frames));
    }

    private void Steer()
    {
        var points = Enumerable.Range(0, chance.Next(2, 8)).Select(_ => AnyPoint()).ToList();
        int frames = Pick(30, 120, 600);
        Note($"steer through {points.Count} points over {frames} frames", () =>
        {
            game.Press(points[0]);
            for (int i = 1; i < points.Count; i++)
            {
                for (int f = 1; f <= frames; f++) game.MoveTo(Vector2.Lerp(points[i - 1], points[i], (float)f / frames));
            }
            game.Release();
        });
    }

    private void Fly()
    {
        float seconds = Pick(5f, 20, 60);
        Note($"fly well for {seconds} s", () =>
        {
            new Autopilot(game).Fly(seconds);
            game.Release();
        });
    }

    private void LeaveWindow()
    {
        int away = Pick(0, 1, 30, 600);
        Note($"away for {away} frames", () =>
        {
            GameLoop.SetInBackground(away: true);
            game.Frame(away);
            GameLoop.SetInBackground(away: false);
            game.Frame();
        });
    }

    private void MoveClock()
    {
        var jump = TimeSpan.FromHours(Pick(-30 * 24, -25, -4.5, -0.1, 0.1, 4.5, 25, 30 * 24));
        Note($"clock moved by {jump.TotalHours} h", () => game.Clock.Advance(jump));
    }

    private void Disturb()
    {
        var services = game.GameServices;
        switch (chance.Next(5))
        {
            case 0:
                game.Adverts.HasStock = !game.Adverts.HasStock;
                Note($"adverts in stock: {game.Adverts.HasStock}", () => { });
                break;
            case 1:
                game.Device.IsOnline = !game.Device.IsOnline;
                Note($"device online: {game.Device.IsOnline}", () => { });
                break;
            case 2:
                services.IsOffline = !services.IsOffline;
                Note($"game services offline: {services.IsOffline}", () => { });
                break;
            default:
                var call = Pick(Enum.GetValues<ServiceCall>());
                var answer = Pick(ServiceAnswer.Normally, ServiceAnswer.Normally, ServiceAnswer.Fails, ServiceAnswer.Hangs);
                services.Answer(call, answer);
                Note($"game services answer {call} {answer}", () => { });
                break;
        }
    }

    private Vector2 AnyPoint() => new(chance.NextSingle() * Screen.Width, chance.NextSingle() * Screen.Height);

    private T Pick<T>(params T[] choices) => choices[chance.Next(choices.Length)];
}
