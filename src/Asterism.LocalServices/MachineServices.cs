namespace Asterism.LocalServices;

public static class MachineServices
{
    /// <summary>Every service, served on this machine, with its files in the game's data folder.</summary>
    public static OnlineServices In(string dataFolder) =>
        new(new LocalAdverts(), new LocalAnalytics(new JournalFile(Path.Combine(dataFolder, "analytics.log")).Append),
            new LocalGameServices(Path.Combine(dataFolder, "services")));
}
