/*
 * Checks that ExternalFunctions passes events, pushed links and link buttons on to the right
 * service. The private Launch puts Client in place of analytics and push before the engine starts,
 * then adds the facade, which hands Client its callbacks. The tests invoke those callbacks
 * themselves and so decide when a check ends or a message arrives.
 */
using WennasWay.Game.Vokani;

namespace WennasWay.Tests.Game;

public sealed class ServicesTests : IDisposable
{
    private readonly Launches _run = new();
    private readonly Client _client = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// "early" is logged before the check has ended and is dropped in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "late" })]
    [InlineData(false, new string[0])]
    public void Events_count_only_after_a_successful_check_on_another_thread(bool isAvailable, string[] sent)
    {
        var facade = Launch();
        facade.LogEvent("early");
        var check = new Thread(() => _client.Checked!(isAvailable));
        check.Start();
        // Join makes sure that the callback has finished before "late" is logged.
        check.Join();
        facade.LogEvent("late");
        Assert.Equal(sent, _client.Events);
    }

    /// <summary>
    /// Only the first case has both a web address and the player's tap. The others lack the tap,
    /// use another scheme, or have none.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/news", true, true)]
    [InlineData("https://example.org/news", false, false)]
    [InlineData("file:///etc/passwd", true, false)]
    [InlineData("example.org", true, false)]
    public void A_pushed_link_opens_only_if_it_is_a_web_address_that_the_player_chose(
        string url, bool wasOpened, bool opens)
    {
        Launch();
        _client.Checked!(true);
        _client.Received!(new PushMessage(wasOpened, [new("url", url)]));
        _run.Advance();
        Assert.Equal(opens ? [url] : [], _run.Host.OpenedAddresses);
    }

    [Fact]
    public void On_the_desktop_a_link_button_opens_the_browser_and_is_logged_locally()
    {
        // Launches without Client, so the event goes to the local analytics log that is read
        // below.
        _run.Launch();
        AddFacade();
        var first = ExternalFunctions.Instance;
        // A second facade must not displace the first, nor cause a second line in the log.
        AddFacade();
        var link = new OpenURL("https://example.org/");
        _run.Engine.Scenes.Add(new SceneObject("Home").With(new SceneObject("Button", link)));

        link.OnClick();

        Assert.Same(first, ExternalFunctions.Instance);
        Assert.Empty(_run.Host.Alerts);
        Assert.Equal(["https://example.org/"], _run.Host.OpenedAddresses);
        var logged = File.ReadLines(_run.PathOf("Data/Services/analytics.log"));
        Assert.EndsWith("UI_buttonClicked_homepage", logged.Single());
    }

    private ExternalFunctions Launch()
    {
        _run.Services = local => local with { Analytics = _client, Push = _client };
        _run.Launch();
        AddFacade();
        return ExternalFunctions.Instance!;
    }

    private void AddFacade()
    {
        _run.Engine.Scenes.Add(new SceneObject("Facade", new ExternalFunctions { _showLog = true }));
        // One step lets the facade start, after which Instance and the client's callbacks are set.
        _run.Advance();
    }

    /// <summary>An analytics and push client that calls back when the test says so.</summary>
    private sealed class Client : IAnalytics, IPushMessages
    {
        private bool _collects;

        public Action<bool>? Checked { get; private set; }
        public Action<PushMessage>? Received { get; private set; }
        public List<string> Events { get; } = [];

        public void CheckDependencies(Action<bool> done) => Checked = done;

        public void EnableCollection() => _collects = true;

        /// <summary>
        /// The suffix makes a comparison fail if an event arrives before collection was enabled.
        /// </summary>
        public void LogEvent(string name) => Events.Add(_collects ? name : $"{name}, uncollected");

        public void Subscribe(Action<PushMessage> onMessage, Action<string> onToken) => Received = onMessage;
    }
}
