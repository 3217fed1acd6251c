namespace Asterism.Playtesting;

/// <summary>Weighs places to fly to: what could hit the squad on the way and there, and what could be shot or collected.</summary>
internal sealed class Judgement
{
    /// <summary>Seconds that it thinks ahead.</summary>
    private const float Horizon = 1.1f;

    // The size of a ship as a wary player sees it, and the room beyond that in which a near miss still worries.
    private const float ShipRadius = 1.5f, Unease = 1.8f;
    private const float FighterWorth = 60, EscortWorth = 9, ShotSpeed = 75;

    private readonly List<Sighting> hazards = [], targets = [], prizes = [];
    private readonly List<Vector2> escorts = [];
    private Vector2 fighter;
    private float speed;

    public int TargetCount => targets.Count;
    public bool SeesToughTarget => targets.Exists(target => target.Is(Nature.Tough));

    /// <summary>Takes in what was seen some time ago, carried forward to the present.</summary>
    public void Consider(List<Sighting> sightings, float age, Transform body, float flyingSpeed)
    {
        (fighter, speed) = (Eyes.Flat(body.Position), flyingSpeed);
        hazards.Clear();
        targets.Clear();
        prizes.Clear();
        foreach (var old in sightings)
        {
            var thing = old.After(age);
            if (thing.Is(Nature.Prize)) prizes.Add(thing);
            if (thing.Is(Nature.Target)) targets.Add(thing);
            if (thing.Is(Nature.Hazard) && CanReachSquad(thing) && !ProjectData.invincible) hazards.Add(thing);
        }
        escorts.Clear();
        foreach (var ship in Scenes.AllTagged(Tags.Player))
        {
            if (ship.Has<Escort>()) escorts.Add(Eyes.Flat(ship.Transform.Position) - fighter);
        }
    }

    /// <summary>About 1 when flying there gets the fighter hit, and 0 when nothing comes near it.</summary>
    public float Danger(Vector2 place) => Danger(fighter, place);

    /// <summary>The worth of a place; or, once it is plain that it cannot beat a rival's, anything less than that.</summary>
    public float Worth(Vector2 place, float rival)
    {
        float worth = Aim(place) + Loot(place) - 0.012f * Vector2.Distance(place, fighter) - 0.006f * MathF.Abs(place.X);
        if (worth > rival) worth -= FighterWorth * Danger(place);
        for (int i = 0; i < escorts.Count && worth > rival; i++) worth -= EscortWorth * Danger(fighter + escorts[i], place + escorts[i]);
        return worth;
    }

    private static bool CanReachSquad(Sighting hazard)
    {
        const float Lowest = -8, Highest = 26;
        var (now, then) = (hazard.Position.Y, hazard.After(Horizon).Position.Y);
        return MathF.Min(now, then) - hazard.Radius < Highest && MathF.Max(now, then) + hazard.Radius > Lowest;
    }

    /// <summary>1 when spot on, a half at the given width, and never quite 0, so that a far thing still draws.</summary>
    private static float Nearness(float miss, float width) => 1 / (1 + miss * miss / (width * width));

    /// <summary>How badly two things that close at a steady velocity meet within a stretch of time.</summary>
    private static float Threat(Vector2 gap, Vector2 closing, float start, float seconds, float radius)
    {
        float when = Math.Clamp(-Vector2.Dot(gap, closing) / (closing.LengthSquared() + 1e-3f), 0, seconds);
        float room = (gap + closing * when).Length() - radius - ShipRadius;
        if (room > Unease) return 0;
        float severity = room < 0 ? 1 - 0.15f * room : 0.2f * (1 - room / Unease);
        return severity * (1 - 0.85f * (start + when) / Horizon);
    }

    private float Danger(Vector2 from, Vector2 to)
    {
        float travel = MathF.Min(Vector2.Distance(from, to) / speed + 0.06f, Horizon), danger = 0;
        var velocity = (to - from) / travel;
        foreach (var hazard in hazards)
        {
            danger += MathF.Max(
                Threat(hazard.Position - from, hazard.Velocity - velocity, 0, travel, hazard.Radius),
                Threat(hazard.Position + hazard.Velocity * travel - to, hazard.Velocity, travel, Horizon - travel, hazard.Radius));
        }
        return danger;
    }

    private float Aim(Vector2 place)
    {
        float best = 0, all = 0;
        foreach (var target in targets)
        {
            float range = target.Position.Y - place.Y;
            if (range < 3) continue;
            float flight = MathF.Min(range / MathF.Max(ShotSpeed - target.Velocity.Y, 20), 0.5f);
            float miss = target.Position.X + target.Velocity.X * flight - place.X;

            // What is about to get past comes first.
            float worth = (2.6f - range / 40) * (0.7f * Nearness(miss, target.Radius) + 0.3f * Nearness(miss, 14));
            (best, all) = (MathF.Max(best, worth), all + worth);
        }
        return best + 0.15f * MathF.Min(all, 6);
    }

    private float Loot(Vector2 place)
    {
        float best = 0;
        foreach (var prize in prizes)
        {
            float wait = (prize.Position.Y - place.Y) / MathF.Max(-prize.Velocity.Y, 10);
            if (prize.Position.Y < place.Y - prize.Radius || MathF.Abs(prize.Position.X - fighter.X) > speed * wait + 6) continue;
            best = MathF.Max(best, 5 / (1 + wait * wait) * Nearness(prize.Position.X - place.X, prize.Radius));
        }
        return best;
    }
}
