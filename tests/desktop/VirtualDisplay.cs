using System.Diagnostics;

namespace WennasWay.Tests.Desktop;

/// <summary>An X server with no screen and no window manager, and a hand that works its mouse and keyboard.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x900x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
        })!;

    public VirtualDisplay() => Name = $":{_server.StandardOutput.ReadLine()}";

    public static bool IsInstalled => IsOnPath("Xvfb") && IsOnPath("xdotool");

    public string Name { get; }

    /// <summary>Runs xdotool.</summary>
    public void Do(string commands) => Assert.True(TryDo(commands), $"xdotool {commands}");

    /// <summary>Runs xdotool, and says whether it did all that it was told, which depends on the windows it finds.</summary>
    public bool TryDo(string commands)
    {
        using var hand = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } })!;
        hand.WaitForExit();
        return hand.ExitCode == 0;
    }

    /// <summary>Asks a process to end, as the system does when it shuts down.</summary>
    public static void Terminate(Process process)
    {
        Process.Start("sh", ["-c", $"kill {process.Id}"]).Dispose();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)));
    }

    public void Dispose()
    {
        Terminate(_server);
        _server.Dispose();
    }

    private static bool IsOnPath(string program) =>
        Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}

/// <summary>A test that needs a <see cref="VirtualDisplay"/>. In CI it is never skipped.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!VirtualDisplay.IsInstalled && Environment.GetEnvironmentVariable("CI") is null)
            Skip = "Xvfb and xdotool are not installed.";
    }
}
