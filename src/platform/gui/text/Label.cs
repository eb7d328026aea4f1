namespace WennasWay.Platform.Gui;

/// <summary>
/// Shows text, aligned by its pivot. Text that would pass <see cref="Element.Size"/> wraps, if it may, and shrinks;
/// a side of 0 has no limit. Nothing is laid out until it is drawn or measured.
/// </summary>
public sealed class Label : Widget
{
    private TextBlock? _block;

    public string Text { get; set; } = "";

    /// <summary>Without one it has the built-in font.</summary>
    public Font? Font { get; set; }

    public float FontSize { get; set; } = 64;
    public bool Wraps { get; set; }

    /// <summary>The size of the text as it is laid out.</summary>
    public Vector2 TextSize => Block.Size;

    public override Rect Area => AreaOf(Vector2.Max(Size, TextSize));

    /// <summary>What a <see cref="TextInput"/> shows in place of the text.</summary>
    internal (string Text, int? Caret, float Alpha)? Editing { get; set; }

    private TextBlock Block =>
        TextBlock.For(new(Editing?.Text ?? Text, Font ?? Resources.BuiltInFont, FontSize, Size, Wraps), ref _block);

    /// <summary>The local x at which a character of its first line begins.</summary>
    public float XOf(int character) => Block.XOf(character, Pivot);

    internal override void Draw(DrawList frame, in Matrix3x2 localToView, Color tint) =>
        Block.Draw(frame, localToView, Pivot, tint.WithAlpha(tint.A * (Editing?.Alpha ?? 1)), Editing?.Caret);
}
