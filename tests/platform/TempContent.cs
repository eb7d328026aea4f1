/*
 * Lets a test draw components from a JSON file of its own without the game's content. The
 * constructor writes the sheet and the JSON into a temporary folder, then opens a Sandbox on it
 * and adds a camera. A test adds its component with Add and reads the result with Drawn, which
 * draws without advancing the engine, so a test that needs time to pass must advance Box itself.
 */
namespace WennasWay.Tests.Platform;

/// <summary>A sandbox with a camera, whose content is a sheet "parts" and one JSON file "subject".</summary>
public sealed class TempContent : IDisposable
{
    public const string Subject = "subject";

    private const string Parts = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <symbol id="dot" viewBox="-5 -5 10 10"><circle r="5"/></symbol>
          <symbol id="ring" viewBox="-5 -5 10 10"><circle r="4" fill="none" stroke="#000"/></symbol>
        </svg>
        """;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("wennas-way-content-");
    private readonly Camera _camera = new() { Size = 10 };

    public TempContent(string json)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, "parts.svg"), Parts);
        File.WriteAllText(Path.Combine(_folder.FullName, Subject + ".json"), json);
        Box = new Sandbox(new Resources(_folder.FullName));
        Box.Add(_camera);
    }

    public Sandbox Box { get; }

    public T Add<T>(T component) where T : Component => Box.Add(component).Get<T>();

    /// <summary>What would be drawn just now, and where in the world.</summary>
    public (string Part, Vector2 Position, Color Tint)[] Drawn()
    {
        var frame = new DrawList();
        Box.Engine.Draw(frame);
        // A command's place is relative to the view, so the camera turns it back into world
        // coordinates. Each image must be a Picture, or the cast throws.
        return [.. frame.Commands.ToArray().Select(command =>
            (((Picture)command.Image!).Name, _camera.ToWorld(command.ToView.Translation), command.Tint))];
    }

    public void Dispose()
    {
        // The engine goes first, so that it is done with the content before the folder is deleted.
        Box.Dispose();
        _folder.Delete(recursive: true);
    }
}
