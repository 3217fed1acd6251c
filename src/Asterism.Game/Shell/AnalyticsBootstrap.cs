/*
 * Builds event names from constellation, stage, ship and stone numbers and passes them to the
 * analytics service. A stage clear goes out as a first-time report, while chapter clears and
 * purchases go out as retention reports. Other code can reach the component through the static
 * instance, which is claimed in OnCreate after the service is initialised.
 */
namespace Asterism.Game;

/// <summary>Turns the game's moments of progress and purchase into named events.</summary>
public sealed class AnalyticsBootstrap : Component
{
    public static AnalyticsBootstrap instanceAnalytics;

    /// <summary>
    /// A number with no entry here, such as 4, sends no event, because ReportShip reports only what
    /// its lookup finds.
    /// </summary>
    private static readonly Dictionary<int, string> ReportedEscorts = new()
    {
        [3] = "Vgun",
        [5] = "WAVE_GUN",
        [6] = "Bubble",
        [7] = "MACHINE_GUN",
        [8] = "BLADE",
        [9] = "SPACE_BOMB",
        [10] = "LASER",
        [11] = "QUANTUM_CANNON",
        [12] = "FIREBALL",
        [13] = "PINBALL",
        [14] = "SONIC_CANNON",
        [15] = "RAINBOW",
    };

    private static readonly Dictionary<int, string> ReportedFighters = new() { [13] = "SPACE_MINE", [14] = "BLACKHOLE", [15] = "EMP" };

    private static IAnalyticsService Service => OnlineServices.Current.Analytics;

    /// <summary>
    /// Constellation 2, stage 5 gives Chapter_02_2-5_clear.
    /// </summary>
    public void FirstChapterClearEvent(int constellation, int stage) =>
        Service.ReportFirstTime($"Chapter_0{constellation}_{constellation}-{stage}_clear");

    public void ChapterClearEvent(int constellation) => Service.ReportRetention($"Chapter_{constellation:00}_clear");

    public void PurchaseEscortEvent(int number) => ReportShip(ReportedEscorts, number);

    public void PurchaseFighterEvent(int number) => ReportShip(ReportedFighters, number);

    public void PurchaseStoneEvent(string token, int amount)
    {
        if (token == Tokens.EscortStone) Service.ReportRetention($"purchase_EscortStone_{amount}");
        if (token == Tokens.FighterStone) Service.ReportRetention($"purchase_FighterStone_{amount}");
    }

    protected override void OnCreate()
    {
        Service.Initialise();
        // The object outlives a scene change only if its claim on the role succeeds.
        if (this.ClaimRole(ref instanceAnalytics)) Owner.SurvivesSceneLoads = true;
    }

    protected override void OnBackground(bool away)
    {
        if (away) Service.ReportBackground();
        else Service.ReportForeground();
    }

    /// <summary>
    /// Quitting is reported as a move to the background.
    /// </summary>
    protected override void OnQuit() => Service.ReportBackground();

    private static void ReportShip(Dictionary<int, string> reported, int number)
    {
        // Escort 3 gives purchase_3_Vgun.
        if (reported.TryGetValue(number, out string? name)) Service.ReportRetention($"purchase_{number}_{name}");
    }
}
