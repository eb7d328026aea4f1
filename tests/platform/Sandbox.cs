namespace WennasWay.Tests.Platform;

/// <summary>An engine with an empty scene and a folder of its own, to test the engine without the game.</summary>
public sealed class Sandbox : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("wennas-way-");

    public Sandbox(Resources? resources = null, IAudioOutput? audio = null) =>
        Engine = new Engine(new EngineOptions(resources ?? Repository.NewResources(), _folder.FullName) { AudioOutput = audio });

    public Engine Engine { get; }

    public SceneObject Add(params ReadOnlySpan<Component> components) =>
        Engine.Scenes.Add(new SceneObject("Object", components));

    public void Advance(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Engine.Advance();
    }

    public void Dispose()
    {
        Engine.Dispose();
        _folder.Delete(recursive: true);
    }
}
