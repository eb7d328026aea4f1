/*
 * Checks when the game asks the store for ratings and advertisements. Store serves as both
 * services: it records each request, and the tests set whether it allows a rating or has loaded.
 * It outlives a relaunch, so its lists cover all starts of the game in one test.
 */
using WennasWay.Game.Vokani;

namespace WennasWay.Tests.Game;

public sealed class StoreTests : IDisposable
{
    private readonly Store _store = new();
    private readonly GameDriver _game;

    public StoreTests()
    {
        _game = new GameDriver(options => options with
        {
            Services = local => local with { Advertising = _store, Rating = _store },
        });
        // Lets the menu start once, which already counts towards the rating.
        _game.Wait();
    }

    private static ExternalFunctions Facade => ExternalFunctions.Instance!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The constructor made start 1, so the five relaunches are starts 2 to 6. Starts 3 and 6 ask,
    /// which gives 0, 1, 1, 1, 2.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0, 1, 1, 1, 2 })]
    [InlineData(false, new[] { 0, 0, 0, 0, 0 })]
    public void Every_third_start_of_the_menu_asks_for_a_rating_if_the_store_allows(bool allows, int[] dialogsSoFar)
    {
        _store.CanRequest = allows;
        foreach (var dialogs in dialogsSoFar)
        {
            _game.Relaunch();
            _game.Wait();
            Assert.Equal(dialogs, _store.Dialogs.Count);
        }

        var text = _game.Engine.Strings;
        // The attempt is logged at starts 3 and 6 even if the store then refuses the dialog.
        Assert.Equal(2, _game.Log.Count(line => line == "Attempt Rate Popup"));
        Assert.All(_store.Dialogs, dialog => Assert.Equal(
            (text["LikeThis"], text["HighRateMsg"], text["No"], text["FeedbackBtn"]),
            (dialog.Title, dialog.HighRatingMessage, dialog.Refuse, dialog.Feedback)));
    }

    [Theory]
    [InlineData(true, RewardAdResult.Complete)]
    [InlineData(false, RewardAdResult.Skip)]
    public void A_rewarded_video_waits_until_it_is_loaded_and_refuses_a_second(bool watched, RewardAdResult result)
    {
        List<RewardAdResult> results = [];
        Facade.ShowRewardedVideo(results.Add);
        _game.Wait(10);
        Assert.Empty(_store.Shown);

        _store.HasLoaded = true;
        _game.Wait();
        // The first video is still open, so this call is answered at once with Cancel, ahead of
        // the first one's result.
        Facade.ShowRewardedVideo(results.Add);
        // Single proves that only one video was shown; calling its action closes it.
        _store.Shown.Single()(watched);

        Assert.Equal([RewardAdResult.Cancel, result], results);
        Assert.False(Facade.IsStartAdvertise);
    }

    [Fact]
    public void The_first_call_for_an_interstitial_shows_one_and_then_every_second()
    {
        _store.HasLoaded = true;
        // Calls 1, 3 and 5 show one, and calls 2 and 4 are passed over.
        foreach (var shown in new[] { 1, 1, 2, 2, 3 })
        {
            Facade.ShowInterstitial();
            Assert.Equal(shown, _store.Shown.Count);
        }
    }

    /// <summary>A store that notes what it is asked to show.</summary>
    private sealed class Store : IAdvertising, IStoreRating
    {
        private readonly HashSet<AdKind> _requested = [];

        public bool CanRequest { get; set; }
        public bool HasLoaded { get; set; }
        public List<RatingTexts> Dialogs { get; } = [];

        /// <summary>For each advertisement, how to close it.</summary>
        public List<Action<bool>> Shown { get; } = [];

        public void Request(RatingTexts texts) => Dialogs.Add(texts);

        public void Load(AdKind kind) => _requested.Add(kind);

        /// <summary>
        /// Loading must have been requested for that kind, so HasLoaded alone is not enough.
        /// </summary>
        public bool IsReady(AdKind kind) => HasLoaded && _requested.Contains(kind);

        public void Show(AdKind kind, Action<bool> closed) => Shown.Add(closed);
    }
}
