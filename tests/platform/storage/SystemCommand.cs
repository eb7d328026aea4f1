using System.Diagnostics;

namespace WennasWay.Tests.Platform;

/// <summary>The system's own commands, for what a fixture needs made that the runtime cannot make.</summary>
public static class SystemCommand
{
    /// <summary>Runs one to its end, and fails the test if it fails.</summary>
    public static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed.");
    }
}
