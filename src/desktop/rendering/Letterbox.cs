namespace WennasWay.Desktop;

/// <summary>Where the view lies in a window: as large as fits, centred, on whole pixels.</summary>
internal readonly struct Letterbox
{
    public Letterbox(int width, int height)
    {
        var window = Vector2.Max(new Vector2(width, height), Vector2.One);
        Scale = Math.Min(window.X / View.Width, window.Y / View.Height);
        var size = Vector2.Truncate(View.Bounds.Size * Scale + new Vector2(0.01f));
        var corner = Vector2.Truncate((window - size) / 2);
        Viewport = new Rect(corner, corner + size);
        ToWindow = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(corner);
    }

    /// <summary>The window's pixels to one of the view's.</summary>
    public float Scale { get; }

    public Rect Viewport { get; }
    public Matrix3x2 ToWindow { get; }

    public Vector2 ToView(Vector2 window) => (window - Viewport.Min) / Scale;
}
