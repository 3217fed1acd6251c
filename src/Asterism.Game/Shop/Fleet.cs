using static Asterism.Game.ProjectData;

namespace Asterism.Game;

/// <summary>The two things to upgrade on a ship: its power, and a fighter's shield or an escort's numbers.</summary>
public enum Upgrade { Power, Support }

/// <summary>The fighters or the escorts of the roster, in the terms that the two share. Ships count from 1.</summary>
public abstract class Fleet
{
    public const int TopPower = 5;

    /// <summary>What each level of a fighter's shield is worth, in shield points.</summary>
    public const int ShieldPointsPerLevel = 10;

    public static Fleet Fighters { get; } = new FighterFleet();
    public static Fleet Escorts { get; } = new EscortFleet();

    /// <summary>The token of the stone that pays for upgrades.</summary>
    public abstract string Stone { get; }

    /// <summary>Saved as soon as it is set.</summary>
    public abstract int Selected { get; set; }

    /// <summary>What the collection adds to this fleet's weapons, in percent.</summary>
    public abstract float PowerBonus { get; protected set; }

    /// <summary>The end of its tables' names.</summary>
    protected abstract string Kind { get; }

    /// <summary>An ownership value: see <see cref="Ownership"/>.</summary>
    public abstract ref int Status(int number);

    public abstract ref int Level(int number, Upgrade track);

    public abstract int Top(Upgrade track);

    public abstract void Save(int number);

    /// <summary>Adds to the running count of upgrade steps bought, and saves it.</summary>
    public abstract void CountUpgrades(int steps);

    public bool Owns(int number) => Status(number) >= Ownership.Owned;

    /// <summary>Owned or rented.</summary>
    public bool CanFly(int number) => Status(number) >= Ownership.Rented;

    public bool IsLocked(int number) => Status(number) < Ownership.Unlocked;

    public bool HasMastered(int number, Upgrade track) => Owns(number) && Level(number, track) >= Top(track);

    public bool IsComplete(int number) => HasMastered(number, Upgrade.Power) && HasMastered(number, Upgrade.Support);

    /// <summary>Works out <see cref="PowerBonus"/> anew, and returns what each ship can add to it.</summary>
    public List<CollectionBonus> CountPowerBonus()
    {
        var bonuses = CSVReader.Read($"DataTable/status{Kind}").ConvertAll(CollectionBonus.From);
        PowerBonus = bonuses.Select((bonus, index) => bonus.EarnedBy(this, index + 1)).Sum();
        return bonuses;
    }

    /// <summary>The texts that tell a ship's strength and firing interval at its present power.</summary>
    public (string Strength, string Interval) Details(int number)
    {
        var rows = CSVReader.Read($"DataTable/detail{Kind}");
        string column = Kind.ToLowerInvariant() + number;
        int row = Math.Clamp(Level(number, Upgrade.Power), 1, TopPower) - 1;
        return (Formats.Join(rows[row].Cells[column]), Formats.Join(rows[row + TopPower].Cells[column]));
    }

    private sealed class FighterFleet : Fleet
    {
        public override string Stone => Tokens.FighterStone;
        public override int Selected { get => fighterSelect; set => Preferences.SetInt(PlainKeys.FighterSelect, fighterSelect = value); }
        public override float PowerBonus { get => addPowerRatioFighter; protected set => addPowerRatioFighter = value; }
        protected override string Kind => "Fighter";

        public override ref int Status(int number) => ref fighterLevel[number - 1];

        public override ref int Level(int number, Upgrade track) =>
            ref (track == Upgrade.Power ? fighterLevel : fighterDefensive)[number - 1];

        public override int Top(Upgrade track) => track == Upgrade.Power ? TopPower : 10;

        public override void Save(int number) => Vault.SaveFighter(number);

        public override void CountUpgrades(int steps) => Vault.Set(VaultKeys.ReinforceFighter, reinforceFighter += steps);
    }

    private sealed class EscortFleet : Fleet
    {
        public override string Stone => Tokens.EscortStone;
        public override int Selected { get => escortSelect; set => Preferences.SetInt(PlainKeys.EscortSelect, escortSelect = value); }
        public override float PowerBonus { get => addPowerRatioEscort; protected set => addPowerRatioEscort = value; }
        protected override string Kind => "Escort";

        public override ref int Status(int number) => ref escortLevel[number - 1];

        public override ref int Level(int number, Upgrade track) =>
            ref (track == Upgrade.Power ? escortBulletPower : escortLevel)[number - 1];

        public override int Top(Upgrade track) => track == Upgrade.Power ? TopPower : 4;

        public override void Save(int number) => Vault.SaveEscort(number);

        public override void CountUpgrades(int steps) => Vault.Set(VaultKeys.ReinforceEscort, reinforceEscort += steps);
    }
}
