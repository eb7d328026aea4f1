/*
 * Runs the game on one thread by choosing, on each pass, between one event and the frames that are
 * owed. In the foreground, waiting events are handled first, and frames run when the queue is
 * empty. In the background the loop sleeps until an event comes. The last picture stays in a
 * shared draw list, so it can be shown again without advancing the engine.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace WennasWay.Desktop;

/// <summary>Runs a game in a window until either ends: events in, frames by the wall clock, pictures out.</summary>
internal sealed unsafe class GameLoop(Engine engine, GameWindow window)
{
    private readonly InputTranslator _input = new(engine.Input, window);
    private readonly FramePacer _pacer = new();
    private readonly SceneWarmUp _warmUp = new(engine, window.Renderer);
    private readonly SpareTimeCollector _collector = new();
    private readonly DrawList _frame = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private bool _inBackground;

    private double Now => _clock.Elapsed.TotalSeconds;

    public void Run()
    {
        window.Open(engine);
        window.Renderer.SyncWithDisplay();
        _input.FindPads();

        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        // Opening the window and finding pads took time that must not count as owed frames.
        _pacer.Restart(Now);
        while (!engine.HasQuit)
        {
            SDL_Event next;
            if (_inBackground ? SDL_WaitEvent(&next) : SDL_PollEvent(&next))
                Handle(next);
            else
                RunOwedFrames();
        }
    }

    // As if the window were closed, so that the settings are written.
    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // The handler runs on another thread, so it only queues an event for the loop. If queuing
        // fails, Cancel stays false and the signal ends the process as usual.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    private void RunOwedFrames()
    {
        var owed = _pacer.Take(Now);
        if (owed == 0)
        {
            // The due time may have passed since Take looked, and a negative number must not reach
            // the unsigned cast.
            SDL_DelayNS((ulong)(Math.Max(0, _pacer.Due - Now) * SDL_NS_PER_SECOND));
            return;
        }

        var start = Stopwatch.GetTimestamp();
        // With three frames owed, two advance undrawn and the third fills the draw list.
        while (--owed > 0)
            engine.Advance();
        engine.Advance(_frame);
        window.Renderer.Compose(_frame);
        // Measured before Present, which may wait for the display and would make a light frame
        // look busy.
        var workMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        window.Renderer.Present();
        _collector.AfterFrame(workMs);
        _warmUp.RunIfDue();
    }

    private void Draw()
    {
        window.Renderer.Compose(_frame);
        window.Renderer.Present();
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT: engine.Quit(); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: SetInBackground(true); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED: SetInBackground(false); break;
            // No frames run in the background, so a window that is uncovered gets its last picture
            // again.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when _inBackground: Draw(); break;
            default: _input.Translate(next); break;
        }
    }

    private void SetInBackground(bool inBackground)
    {
        if (_inBackground == inBackground)
            return;
        _inBackground = inBackground;
        engine.SetInBackground(inBackground);
        // Restarted in both directions, so the time spent away is not played back.
        _pacer.Restart(Now);
    }
}
