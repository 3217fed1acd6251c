namespace Asterism.Game;

public sealed class AnalyticsBootstrap : Component
{
    public static AnalyticsBootstrap instanceAnalytics;

    public void PurchaseEscortEvent(int number) { }

    public void PurchaseFighterEvent(int number) { }

    public void PurchaseStoneEvent(string token, int amount) { }
}
