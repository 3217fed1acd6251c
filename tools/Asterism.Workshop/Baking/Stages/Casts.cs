namespace Asterism.Workshop;

/// <summary>Who flies in each constellation: the enemies it brings in, and the familiar faces it leans on.</summary>
/// <param name="Newcomers">Met in this order, each alone at first, one to a stage from the stage named.</param>
/// <param name="Regulars">Earlier enemies that give the constellation its character, gentlest first.</param>
/// <param name="MidBoss">The fortress that bars the way halfway through, if any.</param>
internal sealed record Cast(string[] Newcomers, string[] Regulars, int? MidBoss = null, int FirstIntroduction = 1);

internal static class Casts
{
    /// <summary>The first stage is written by hand, and meets these.</summary>
    public static readonly string[] FirstStage =
        ["Wasp", "Phalanx", "Manta", "Gnat", "Stinger", "Swift", "Mine", "Sentry", "Bulwark", "Skein"];

    /// <summary>In the campaign's order. The ram charges, the twins split, the crab fans, the scorpion stings.</summary>
    public static readonly Cast[] OfChapters =
    [
        new(["Meteor", "Shuriken"], ["Wasp", "Gnat", "Manta", "Stinger", "Swift", "Mine", "Sentry", "Phalanx"], FirstIntroduction: 2),
        new(["Hornet", "Scarab", "Sickle"], ["Wasp", "Gnat", "Swift", "Stinger", "Mine", "Shuriken", "Bulwark", "Skein"], MidBoss: 0),
        new(["Moon", "Halo", "Dart"], ["Wasp", "Manta", "Stinger", "Meteor", "Shuriken", "Sentry", "Hornet", "Scarab"], MidBoss: 0),
        new(["Bow", "Puck", "Squid"], ["Gnat", "Mine", "Sentry", "Bulwark", "Scarab", "Sickle", "Moon", "Dart"], MidBoss: 1),
        new(["Viper", "Sniper", "Pinwheel"], ["Stinger", "Phalanx", "Hornet", "Swift", "Halo", "Skein", "Squid", "Bow"], MidBoss: 1),
        new(["Cinder", "Moth", "Lance"], ["Manta", "Sentry", "Scarab", "Moon", "Dart", "Puck", "Halo", "Viper"], MidBoss: 0),
        new(["Hive", "Trident"], ["Swift", "Sickle", "Bulwark", "Skein", "Squid", "Sniper", "Pinwheel", "Moth"], MidBoss: 2),
        new(["Dynamo", "Amoeba", "Shrike"], ["Gnat", "Hornet", "Sickle", "Bow", "Viper", "Cinder", "Lance", "Trident"], MidBoss: 1),
        new(["Crab", "Pulsar"], ["Dart", "Halo", "Squid", "Pinwheel", "Moth", "Lance", "Hive", "Amoeba"], MidBoss: 2),
        new(["Raider", "Buzzsaw", "Silo"], ["Puck", "Bow", "Viper", "Sniper", "Cinder", "Trident", "Dynamo", "Shrike"], MidBoss: 3),
        new(["Mastiff", "Urchin"], ["Scarab", "Moon", "Bulwark", "Lance", "Hive", "Crab", "Pulsar", "Buzzsaw"], MidBoss: 2),
        new(["Flail", "Glaive"], ["Shrike", "Pulsar", "Raider", "Silo", "Crab", "Lance", "Mastiff", "Urchin"], MidBoss: 2),
        new(["Anvil", "Carousel"], ["Crab", "Shrike", "Raider", "Buzzsaw", "Mastiff", "Urchin", "Flail", "Glaive"], MidBoss: 1),
        new(["Kraken", "Citadel"], ["Manta", "Scarab", "Moon", "Squid", "Lance", "Hive", "Shrike", "Pulsar", "Raider", "Buzzsaw", "Flail", "Anvil"], MidBoss: 3),
    ];
}
