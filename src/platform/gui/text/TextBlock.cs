namespace WennasWay.Platform.Gui;

/// <summary>Text laid out in lines, made smaller where it would not fit its box.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.22f * Font.Em;
    private const float Baseline = 0.97f * Font.Em;
    private const float ShrinkStep = 0.95f;
    private const float CaretWidth = 0.06f * Font.Em;

    private readonly TextLine[] _lines;
    private readonly float _scale;

    private TextBlock(Request request)
    {
        Source = request;
        for (_scale = request.FontSize / Font.Em; ; _scale *= ShrinkStep)
        {
            var width = request is { Wraps: true, Box.X: > 0 } ? request.Box.X / _scale : float.PositiveInfinity;
            _lines = [.. LineBreaker.Break(request.Text, request.Font, width).Select(request.Font.Line)];
            Size = new Vector2(_lines.Max(static line => line.Width), _lines.Length * LineHeight) * _scale;
            if (Fits(Size.X, request.Box.X) && Fits(Size.Y, request.Box.Y))
                return;
        }
    }

    public Vector2 Size { get; }

    private Request Source { get; }

    /// <summary>The block in <paramref name="kept"/>, laid out anew only when the request has changed.</summary>
    public static TextBlock For(Request request, ref TextBlock? kept) =>
        kept?.Source == request ? kept : kept = new TextBlock(request);

    public float XOf(int character, Vector2 pivot) => (_lines[0].XOf(character) - pivot.X * _lines[0].Width) * _scale;

    /// <summary>Draws it with <paramref name="pivot"/> on the origin, which also aligns its lines.</summary>
    /// <param name="caret">How many characters stand before a caret, if one shows.</param>
    public void Draw(DrawList frame, in Matrix3x2 localToView, Vector2 pivot, Color tint, int? caret = null)
    {
        var top = (1 - pivot.Y) * Size.Y;
        for (var i = 0; i < _lines.Length; i++)
        {
            var line = _lines[i];
            var toView = Matrix3x2.CreateTranslation(-pivot.X * line.Width, i * LineHeight + Baseline)
                * Matrix3x2.CreateScale(_scale, -_scale) * Matrix3x2.CreateTranslation(0, top) * localToView;
            if (line.Width > 0)
                frame.Add(line, toView, tint);

            if (caret is { } before and >= 0 && before <= line.Text.Length)
            {
                var centre = new Vector2(line.XOf(before), LineHeight / 2 - Baseline);
                frame.Add(Rect.Around(centre, new Vector2(CaretWidth, Font.Em)), toView, tint);
            }
            caret -= line.Text.Length + 1;
        }
    }

    private static bool Fits(float length, float limit) => limit <= 0 || length <= limit;

    /// <param name="Box">The room that it has; a side of 0 has no limit.</param>
    public readonly record struct Request(string Text, Font Font, float FontSize, Vector2 Box, bool Wraps);
}
