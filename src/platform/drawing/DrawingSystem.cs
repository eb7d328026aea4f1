namespace WennasWay.Platform.Drawing;

/// <summary>The cameras, and the renderers of the world in their order of drawing.</summary>
public sealed class DrawingSystem
{
    private readonly List<Renderer> _renderers = [];
    private readonly HashSet<Image> _expected = [];
    private bool _sorted = true;

    /// <summary>The enabled cameras, oldest first.</summary>
    public IReadOnlyList<Camera> Cameras => CameraList;

    /// <summary>The camera that the world is seen through: the first that is not the GUI's.</summary>
    public Camera? MainCamera => CameraList.Find(static camera => !camera.IsForGui);

    internal List<Camera> CameraList { get; } = [];

    /// <summary>Says that this scene may show pictures in the world, so that the window has them ready.</summary>
    public void Expect(IEnumerable<Image?> images) => _expected.UnionWith(images.OfType<Image>());

    internal void ForgetExpected() => _expected.Clear();

    internal void Add(Renderer renderer)
    {
        // Without a window nothing is ever drawn, so the list is also tidied whenever it would have to grow.
        if (_renderers.Count == _renderers.Capacity)
            DropInactive();
        if (!renderer.IsListed)
            _renderers.Add(renderer);
        renderer.IsListed = true;
        Resort();
    }

    internal void Resort() => _sorted = false;

    internal void Draw(DrawList frame)
    {
        if (MainCamera is not { } camera)
            return;

        if (!_sorted)
        {
            DropInactive();
            _renderers.Sort(Compare);
            _sorted = true;
        }

        frame.Background = camera.Background;
        var worldToView = camera.WorldToView;
        foreach (var renderer in _renderers)
        {
            if (renderer.Visible)
                renderer.Draw(frame, worldToView);
        }
        foreach (var image in _expected)
            frame.Expect(image, Image.ToWorldUnits * worldToView);
    }

    private static int Compare(Renderer a, Renderer b) =>
        (a.Layer.Rank, a.Order, a.Sequence).CompareTo((b.Layer.Rank, b.Order, b.Sequence));

    private void DropInactive() => _renderers.RemoveAll(static renderer =>
    {
        renderer.IsListed = renderer.Drawing is not null;
        return !renderer.IsListed;
    });
}
