namespace WennasWay.Game;

/// <summary>Keeps a key's picture in the gap that a <see cref="ZeroConverter"/> leaves in its parent's line of text.</summary>
public sealed class KeyInGap : Component
{
    private const string Gap = "   ";

    private (string Text, Font? Font) _placedFor;

    protected override void OnLateFrame()
    {
        var label = Object.Parent!.Get<Label>();
        if (_placedFor == (label.Text, label.Font))
            return;

        _placedFor = (label.Text, label.Font);
        var start = label.Text.IndexOf(Gap, StringComparison.Ordinal);
        Get<GuiSprite>().Enabled = start >= 0;
        if (start >= 0)
            Object.At((label.XOf(start) + label.XOf(label.Text.LastIndexOf(Gap, StringComparison.Ordinal) + Gap.Length)) / 2, 0);
    }
}
