namespace Asterism.Game;

/// <summary>What the enemies' behaviours have in common.</summary>
public static class EnemyHabits
{
    /// <summary>Where spawn groups place their enemies, just above the view.</summary>
    public const float SpawnLine = 65;

    /// <summary>Seconds from a freeze to the enemy's removal.</summary>
    public const float FrozenLife = 30;

    /// <summary>The knock of a hit that does not destroy, one of the sound manager's hit sounds.</summary>
    private const int KnockSound = 0;

    /// <summary>Real seconds between two knocks, so that a stream of hits does not become a buzz.</summary>
    private const double KnockGap = 0.1;

    private static double lastKnock = double.NegativeInfinity;

    public static Vector3 Down => -Vector3.UnitZ;
    public static Quaternion FacingDown => new(0, 1, 0, 0);

    /// <summary>The value, changed at random by up to a share of it either way.</summary>
    public static float Varied(float value, float share) => value + Chance.Between(-share * value, share * value);

    public static Vector3 RandomSideways(float from, float to) => new(Chance.Between(from, to), 0, 0);

    public static Quaternion RandomHeading() => Rotations.LookAlong(new Vector3(Chance.Between(-1, 1), 0, Chance.Between(-1, 1)));

    public static bool CoinFlip() => Chance.Integer(0, 2) == 0;

    /// <summary>Sounds a hit that did not destroy. It draws nothing from the play's random stream, so hearing it changes nothing.</summary>
    public static void Knock()
    {
        double now = Time.Real;
        bool heardJustNow = now >= lastKnock && now - lastKnock < KnockGap;
        if (!Sound.Exists || ProjectData.optionSound != 1 || heardJustNow) return;
        lastKnock = now;
        Sound.hitSound[KnockSound].Play();
    }

    extension(Component behaviour)
    {
        /// <summary>Keeps the enemy out of all contacts for its first moments.</summary>
        public void HoldCollider(float seconds) => behaviour.Run(CollStart(behaviour.Owner.Get<SphereCollider>(), seconds));

        public void RemoveLaterIfFrozen(float ratio)
        {
            if (ratio == 0) behaviour.Owner.RemoveAfter(FrozenLife);
        }
    }

    extension(Transform self)
    {
        /// <summary>The rotation that would face a point from here.</summary>
        public Quaternion AimAt(Vector3 point) => Rotations.LookAlong(point - self.Position);

        /// <summary>The rotation that would face a target, or straight down the screen when it is gone.</summary>
        public Quaternion AimAt(SceneObject? target) => target.Exists ? self.AimAt(target.Transform.Position) : FacingDown;

        public void SteerToward(Quaternion goal, float rate) => self.Rotation = Maths.EaseToward(self.Rotation, goal, rate);

        /// <summary>One frame's flight straight ahead.</summary>
        public void Fly(float speed) => self.MoveForward(speed * Time.Frame);

        /// <summary>One frame's turn about its own up axis.</summary>
        public void Spin(float degreesPerSecond) => self.Rotate(0, degreesPerSecond * Time.Frame, 0);

        /// <summary>Fires a bullet from here. Nothing fires from where the player cannot see it.</summary>
        public void Shoot(Template bullet)
        {
            if (Playfield.IsOnScreen(self.Position)) bullet.Copy(self.Position, self.Rotation);
        }
    }

    private static IEnumerable<Wait> CollStart(Collider collider, float seconds)
    {
        collider.Enabled = false;
        yield return Wait.For(seconds);
        collider.Enabled = true;
    }
}
