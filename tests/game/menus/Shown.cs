namespace WennasWay.Tests.Game;

/// <summary>Where the GUI's pieces show in the view, as a frame draws them.</summary>
internal static class Shown
{
    /// <summary>What the window would show now.</summary>
    public static DrawList Frame(GameDriver game)
    {
        var frame = new DrawList();
        game.Engine.Draw(frame);
        return frame;
    }

    /// <summary>Where an element shows, in the view's pixels.</summary>
    public static Rect InView(SceneObject shown)
    {
        var (area, gui) = (shown.Get<Element>().Area, shown.TryGetAbove<GuiRoot>()!);
        var (a, b) = (gui.Camera.ToView(shown.ToWorld(area.Min)), gui.Camera.ToView(shown.ToWorld(area.Max)));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>The line of a label's text as a frame draws it.</summary>
    public static DrawCommand Drawn(DrawList frame, SceneObject label) => Lines(frame, label).Single();

    /// <summary>The lines of a label's text as a frame draws them, in the label's colour and within its area.</summary>
    public static DrawCommand[] Lines(DrawList frame, SceneObject label)
    {
        var (colour, area) = (label.Get<Label>().Color, InView(label));
        return [.. frame.Commands.ToArray().Where(command => command.Image is TextLine
            && (command.Tint.R, command.Tint.G, command.Tint.B) == (colour.R, colour.G, colour.B)
            && area.Contains(command.Area.Transform(command.ToView).Centre))];
    }
}
