/*
 * Runs a load-then-show cycle for one shared rewarded video and for each interstitial it creates.
 * Load only marks a request, IsLoaded also needs HasStock, and Show uses the request up, so
 * IsLoaded stays false until the next Load. The callback given to the overlay's advert raises the
 * closing events later.
 */
namespace Asterism.LocalServices;

/// <summary>Serves the game's own adverts from this machine, over the window.</summary>
public sealed class LocalAdverts : IAdvertService
{
    public LocalAdverts() => RewardedVideo = new Video(this);

    /// <summary>While false, nothing counts as loaded.</summary>
    public bool HasStock { get; set; } = true;

    public IRewardedVideo RewardedVideo { get; }

    public void Initialise(string appId) { }

    public void InitialiseMediation() { }

    public IInterstitial CreateInterstitial(string unitId) => new Card(this);

    private sealed class Video(LocalAdverts service) : IRewardedVideo
    {
        private bool requested;

        public event Action? Opened, Rewarded, Closed;

        public bool IsLoaded => requested && service.HasStock;

        public void Load(string unitId) => requested = true;

        public void Show()
        {
            requested = false;
            Overlay.Open(AdvertClip.Build(watched =>
            {
                // The reward comes first, so a listener already has it when Closed arrives.
                if (watched) Rewarded?.Invoke();
                Closed?.Invoke();
            }));
            Opened?.Invoke();
        }
    }

    private sealed class Card(LocalAdverts service) : IInterstitial
    {
        private bool requested;

        public event Action? Closed;

        public bool IsLoaded => requested && service.HasStock;

        public void Load() => requested = true;

        public void Show()
        {
            requested = false;
            Overlay.Open(AdvertCard.Build(_ => Closed?.Invoke()));
        }

        /// <summary>
        /// The advert's callback reads Closed only when the card ends, so disposing while it is on
        /// screen silences it.
        /// </summary>
        public void Dispose() => (requested, Closed) = (false, null);
    }
}
