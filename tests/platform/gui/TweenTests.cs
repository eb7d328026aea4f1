/*
 * Checks the timing of tweens on the alpha of a panel, counted in frames at 60 to the second.
 * xUnit makes a new instance for each case, so the panel starts at 0.3 every time, a value that
 * shows whether a tween has touched it.
 */
namespace WennasWay.Tests.Platform;

public sealed class TweenTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly Panel _panel = new() { Alpha = 0.3f };

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// The frames are (delay + duration) * 60: (0.5 + 0.5) * 60 = 60, 0.25 * 60 = 15 and 2 * 60 =
    /// 120.
    /// </summary>
    [Theory]
    [InlineData(1, 0.6f, 0.5f, 0.5f, 60, Ease.Linear)]
    [InlineData(0.6f, 0, 0.25f, 0, 15, Ease.InOut)]
    [InlineData(0.1f, 0.8f, 2, 0, 120, Ease.Out)]
    public void A_tween_takes_its_real_time_and_ends_exactly_in_both_directions(
        float from, float to, float duration, float delay, int frames, Ease ease)
    {
        var tween = new AlphaTween { From = from, To = to, Duration = duration, Delay = delay, Ease = ease };
        var finishes = 0;
        tween.Finished += () => finishes++;
        _sandbox.Add(_panel, tween);
        // With game time standing still, the tween can only move by real time.
        _sandbox.Engine.Time.Scale = 0;

        foreach (var (forward, end, finishesBefore) in new[] { (true, to, 0), (false, from, 1) })
        {
            tween.Play(forward);
            _sandbox.Advance(frames - 1);
            // One frame short of the end it must not have finished; the next frame must land on
            // the end value exactly, and the way back takes as long, delay included.
            Assert.Equal(finishesBefore, finishes);
            _sandbox.Advance();
            Assert.Equal((end, finishesBefore + 1), (_panel.Alpha, finishes));
        }
    }

    [Fact]
    public void A_tween_rests_until_it_is_played_and_turns_back_from_where_it_is()
    {
        var tween = new AlphaTween();
        _sandbox.Add(_panel, tween);
        _sandbox.Advance(10);
        Assert.Equal(0.3f, _panel.Alpha);

        tween.PlayForward();
        _sandbox.Advance(30);
        tween.PlayBackward();
        _sandbox.Advance(15);
        // 30 frames forward and 15 back leave 15 / 60 = 0.25.
        Assert.Equal(0.25f, _panel.Alpha, 0.001f);

        tween.Reset();
        Assert.Equal(0, _panel.Alpha);
    }
}
