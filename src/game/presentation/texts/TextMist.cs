namespace WennasWay.Game;

/// <summary>A soft patch behind a line of the story, so that it can be read over any scenery.</summary>
public sealed class TextMist : Component
{
    private static readonly Color BehindDarkInk = Palette.Cream.WithAlpha(0.62f);
    private static readonly Color BehindWhiteInk = Color.Black.WithAlpha(0.36f);
    private static readonly Vector2 Stretch = new(1.3f, 1.5f), Margin = new(160, 110);

    private Label Line => field ??= Object.Parent![TextFloat_UI.LabelName].Get<Label>();

    protected override void OnLateFrame()
    {
        var mist = Get<Widget>();
        mist.Enabled = Line.Enabled && Object.Parent!.Get<Panel>().Alpha > 0;
        if (!mist.Enabled)
            return;

        mist.Color = Line.Color == Color.White ? BehindWhiteInk : BehindDarkInk;
        mist.Size = Line.TextSize * Stretch + Margin;
        LocalPosition = Line.LocalPosition + new Vector2(0, Line.TextSize.Y / 2);
    }
}
