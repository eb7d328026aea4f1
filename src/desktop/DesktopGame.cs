using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace WennasWay.Desktop;

/// <summary>Puts the game, the window and the sound together, and tells the player when that fails.</summary>
internal static class DesktopGame
{
    private const int Ended = 0;
    private const int CannotStart = 1;
    private const int Crashed = 2;
    private const int IconSize = 128;

    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "WennasWay");

    /// <summary>Plays until the player leaves, and returns the exit code.</summary>
    public static int Run(string dataFolder, bool pcEdition)
    {
        // Before anything reads or writes the folder, and for as long as this process lives.
        FolderLock folder;
        try
        {
            folder = FolderLock.Take(dataFolder);
        }
        catch (FolderLockException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            GameWindow.ShowAlertAlone(refusal.Message);
            return CannotStart;
        }
        using (folder)
            return Open(dataFolder, pcEdition);
    }

    private static int Open(string dataFolder, bool pcEdition)
    {
        // The first picture is slow to read, whichever it is. So the icon goes first, while the window opens.
        var content = Catalog.Create(Path.Combine(AppContext.BaseDirectory, "content"));
        var icon = Task.Run(() => PaintIcon(content));
        try
        {
            using var window = new GameWindow();
            return Play(window, content, icon, dataFolder, pcEdition);
        }
        catch (SdlException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return CannotStart;
        }
    }

    [SuppressMessage("Design", "CA1031", Justification = "Whatever stops the game is logged and shown as it closes.")]
    private static int Play(GameWindow window, Resources content, Task<SKBitmap> icon, string dataFolder, bool pcEdition)
    {
        using var audio = AudioDevice.TryOpen(content);
        var options = new EngineOptions(content, dataFolder)
        {
            Seed = Random.Shared.Next(),
            Host = window,
            AudioOutput = audio?.Mixer,
            LogListener = Log.PrintErrors,
        };

        Engine? engine = null;
        try
        {
            engine = Launcher.Launch(options, pcEdition);
            if (audio is null)
                engine.Log.Info(AudioDevice.MissingMessage);
            window.SetIcon(icon.Result);
            new GameLoop(engine, window).Run();
            engine.Dispose();
            return Ended;
        }
        catch (Exception exception)
        {
            // The engine is not disposed: its callbacks would run on broken state, and might save it.
            audio?.Mixer.SetPaused(true);
            if (engine is null)
                Console.Error.WriteLine(exception);
            else
                engine.Log.Error(exception.ToString());
            window.ShowAlert(GameWindow.Title, $"The game has to close.\n\n{exception.Message}");
            return Crashed;
        }
    }

    private static SKBitmap PaintIcon(Resources content) =>
        content.Picture("Sprites/icon")?.ToBitmap(IconSize)
        ?? throw new FileNotFoundException("The game's content is missing.");
}
