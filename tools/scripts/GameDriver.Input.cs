namespace WennasWay.Tools;

// Keys and pointer, and the objects that the pointer can be sent to.
public sealed partial class GameDriver
{
    public event Action<InputEvent>? Posted;

    /// <summary>The active object whose path ends so, which must exist.</summary>
    public SceneObject this[string path] =>
        Find(path)
        ?? throw new InvalidOperationException($"\"{Scene}\" has no active object whose path ends in \"{path}\".");

    /// <summary>Queues an event for the next frame.</summary>
    public void Post(InputEvent inputEvent)
    {
        Engine.Input.Post(inputEvent);
        Posted?.Invoke(inputEvent);
    }

    public void Down(Key key) => Post(new InputEvent.KeyChanged(key, IsDown: true));

    public void Up(Key key) => Post(new InputEvent.KeyChanged(key, IsDown: false));

    /// <summary>Down, one frame, up, one frame.</summary>
    public void Tap(Key key)
    {
        Down(key);
        Wait();
        Up(key);
        Wait();
    }

    /// <summary>Takes a frame, so that the text is in its field before a following key or click leaves that.</summary>
    public void Type(string text)
    {
        Post(new InputEvent.Typed(text));
        Wait();
    }

    /// <summary>Moves the pointer, in the view's pixels.</summary>
    public void Point(float x, float y) => Post(new InputEvent.PointerMoved(new Vector2(x, y)));

    /// <summary>Moves the pointer to the centre of the active object whose path ends so.</summary>
    public void Point(string path) => Post(new InputEvent.PointerMoved(CentreInView(this[path])));

    public void Click(float x, float y)
    {
        Point(x, y);
        Tap(Key.Pointer);
    }

    public void Click(string path)
    {
        Point(path);
        Tap(Key.Pointer);
    }

    /// <summary>The active object whose path ends so. One with those whole names is preferred.</summary>
    public SceneObject? Find(string path)
    {
        var matches = Engine.Scenes.Roots
            .SelectMany(root => root.SelfAndDescendants())
            .Where(obj => obj.IsActive && obj.Path.EndsWith(path, StringComparison.Ordinal))
            .ToList();
        return matches.Find(obj => $"/{obj.Path}".EndsWith($"/{path}", StringComparison.Ordinal))
            ?? matches.FirstOrDefault();
    }

    /// <summary>Everything that the pointer could press just now, each with its centre in the view.</summary>
    public IEnumerable<(SceneObject Object, Vector2 Place)> Buttons() =>
        from obj in Engine.Gui.Root?.Object.SelfAndDescendants() ?? []
        where obj.IsActive && obj.TryGet<HitArea>() is not null
        let place = CentreInView(obj)
        where Engine.Gui.HitTest(place) == obj
        select (obj, place);

    private Vector2 CentreInView(SceneObject obj) => obj.TryGetAbove<GuiRoot>() is { } gui
        ? gui.Camera.ToView(obj.ToWorld((obj.TryGet<HitArea>() ?? obj.TryGet<Element>())?.Area.Centre ?? default))
        : Engine.Drawing.MainCamera!.ToView(obj.Position);
}
