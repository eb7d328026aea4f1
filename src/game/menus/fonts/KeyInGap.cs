namespace WennasWay.Game;

/// <summary>Lines a key's picture up with the gap that a <see cref="ZeroConverter"/> leaves in its label.</summary>
/// <param name="key">A sibling of the label.</param>
public sealed class KeyInGap(SceneObject key) : Component
{
    private const string Gap = "   ";
    private const float Margin = 36;
    private const int MostSpaces = 40;

    private (string Text, Font? Font) _placedFor;

    /// <summary>The text moves to the key, and not the key to the text.</summary>
    public bool KeyStaysPut { get; init; }

    protected override void OnLateFrame()
    {
        var label = Get<Label>();
        if (_placedFor == (label.Text, label.Font))
            return;

        var start = label.Text.IndexOf(Gap, StringComparison.Ordinal);
        if (start < 0)
            return;

        var end = label.Text.LastIndexOf(Gap, StringComparison.Ordinal) + Gap.Length;

        // Some fonts have very narrow spaces.
        var needed = key.Get<GuiSprite>().Area.Size.X + Margin;
        for (; label.XOf(end) - label.XOf(start) < needed && end - start < MostSpaces; end++)
            label.Text = label.Text.Insert(start, " ");
        _placedFor = (label.Text, label.Font);

        var middle = (label.XOf(start) + label.XOf(end)) / 2;
        if (KeyStaysPut)
            Object.At(key.LocalPosition.X - middle, LocalPosition.Y);
        else
            key.At(LocalPosition.X + middle, key.LocalPosition.Y);
    }
}
