/*
 * Renders one recorded act to an image in memory, which Save then writes as a PNG. The constructor
 * does all the drawing, in layers: first the map's marks, then the rulers, then both paths, and
 * last the ticks, so that the paths stay visible over the ground. Everything is placed in columns
 * and rows and passes through ToPixels. The surface, the paint and the font are held until
 * Dispose, so Save must come before it.
 */
using SkiaSharp;
using static WennasWay.Game.OBJECT_ID;

namespace WennasWay.Tools.Stages;

/// <summary>Draws a whole act as a plan, with her path and his, and the seconds of his turn along both.</summary>
internal sealed class ActDiagram : IDisposable
{
    private const int CellPixels = 20;
    private const int Margin = 2;
    private const int RulerStep = 5;
    private const int SecondsPerTick = 2;

    private static readonly SKColor Paper = new(0xfffbf3df), Ruling = new(0x22473f2b), Ink = new(0xff473f2b);
    private static readonly SKColor Ground = new(0xffa9a28c), Hers = new(0xffe8472a), His = new(0xff2457d6);

    private readonly ActMap _map;
    private readonly SKSurface _surface;
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeWidth = 1.5f };
    private readonly SKFont _font =
        new(SKTypeface.FromFile(Path.Combine(Repository.ContentFolder, "Fonts", "Jua-Regular.ttf")), 14);

    public ActDiagram(ActRecord act)
    {
        _map = act.Map;
        _surface = SKSurface.Create(
            new SKImageInfo((_map.Columns + Margin) * CellPixels, (StageGrid.Rows + 2 * Margin) * CellPixels));
        Canvas.Clear(Paper);
        foreach (var mark in _map.Marks)
            DrawMark(mark);
        DrawRulers();

        DrawPath(act.Run, Hers);
        DrawPath(act.Walk, His);

        // Until she has been replayed, her own run tells where she will be: it is twice as fast.
        var replay = act.Replay.Count > 0 ? act.Replay : [.. act.Run.SelectMany(place => new[] { place, place })];
        DrawTicks(replay, Hers, above: true);
        DrawTicks(act.Walk, His, above: false);
    }

    private SKCanvas Canvas => _surface.Canvas;

    public void Save(string file)
    {
        using var image = _surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    public void Dispose()
    {
        _surface.Dispose();
        _paint.Dispose();
        _font.Dispose();
    }

    /// <summary>
    /// Rows count upwards and pixels downwards, hence the subtraction. Whole numbers are the
    /// centres of cells: column 1 lies at x = 40, and its square runs from 30 to 50. The top row
    /// lies at y = 40, which leaves the strip above it for the heading.
    /// </summary>
    private static SKPoint ToPixels(float column, float row) =>
        new((column + 1) * CellPixels, (StageGrid.Rows + Margin - row) * CellPixels);

    /// <summary>
    /// There is one shared paint, so a colour lasts only until the next call. Ask for it within the
    /// drawing call that uses it, and do not keep two results side by side.
    /// </summary>
    private SKPaint Paint(SKColor color)
    {
        _paint.Color = color;
        return _paint;
    }

    private void DrawMark(Mark mark)
    {
        var (column, row) = mark.Cell;
        // Dressing has to be matched first, or it would fall through to the last case and be
        // filled like a working object.
        SKColor? fill = mark.Sign switch
        {
            { IsDressing: true } => null,
            { Kind: BOX } => Ground,
            { Kind: SPIKE } => mark.Sign.IsRevival ? SKColors.LimeGreen : SKColors.Salmon,
            { Kind: R_DOOR or R_SWITCH } => mark.Sign.IsHold ? SKColors.Orange : SKColors.Gold,
            { Kind: PORTAL or Timeball } => SKColors.Plum,
            _ => SKColors.LightSkyBlue,
        };
        var square = SKRect.Create(ToPixels(column - 0.5f, row + 0.5f), new SKSize(CellPixels, CellPixels));
        if (fill is { } color)
            Canvas.DrawRect(square, Paint(color));
        // A box is told by its fill alone. Dressing has no fill, so its character takes the paler
        // ground colour.
        if (mark.Sign.Kind != BOX)
            Write(mark.Character.ToString(), column, row, fill is null ? Ground : Ink);
    }

    private void DrawRulers()
    {
        var heading = $"{_map.Id}  {_map.Idea}";
        Canvas.DrawText(heading, ToPixels(0, StageGrid.Rows + 1), SKTextAlign.Left, _font, Paint(Ink));
        for (var column = RulerStep; column <= _map.Columns; column += RulerStep)
        {
            Canvas.DrawLine(ToPixels(column, 0.5f), ToPixels(column, StageGrid.Rows + 0.5f), Paint(Ruling));
            Write($"{column}", column, 0, Ink);
        }
        for (var row = 1; row <= StageGrid.Rows; row++)
            Write($"{row}", -0.2f, row, Ink);
    }

    private void DrawPath(List<Vector2> path, SKColor color) =>
        Canvas.DrawPoints(SKPointMode.Polygon, [.. path.Select(place => ToPixels(place.X, place.Y))], Paint(color));

    /// <summary>
    /// A tick falls on every second second, starting at 2, and the index is that time in frames.
    /// One that lies less than a cell from the last labelled place is left out, so that the numbers
    /// do not pile up where someone waits. Slow movement still gets a label once it has added up to
    /// a cell, because skipped places do not become the new reference.
    /// </summary>
    private void DrawTicks(List<Vector2> path, SKColor color, bool above)
    {
        Vector2? labelled = null;
        for (var second = SecondsPerTick; second * Clock.FramesPerSecond < path.Count; second += SecondsPerTick)
        {
            var place = path[second * Clock.FramesPerSecond];
            if (labelled is { } last && Vector2.Distance(last, place) < 1)
                continue;
            labelled = place;
            Canvas.DrawCircle(ToPixels(place.X, place.Y), 3, Paint(color));
            Write($"{second}", place.X, place.Y + (above ? 0.8f : -0.8f), color);
        }
    }

    /// <summary>
    /// The text is drawn from its baseline, so a quarter of a cell, 5 pixels, lowers it to look
    /// centred on the row.
    /// </summary>
    private void Write(string text, float column, float row, SKColor color) =>
        Canvas.DrawText(text, ToPixels(column, row - 0.25f), SKTextAlign.Center, _font, Paint(color));
}
