namespace WennasWay.Platform.Gui;

/// <summary>
/// A font's lines, laid out once and kept while they are among the most recently asked for, so that a text shown again
/// is the same image, with the same raster. Text that changes with every key typed passes through and is let go.
/// </summary>
internal sealed class LineCache(int capacity)
{
    private readonly Dictionary<string, LinkedListNode<TextLine>> _lines = [];
    private readonly LinkedList<TextLine> _byLastUse = [];
    private readonly Lock _lock = new();

    public TextLine Get(string text, Font font)
    {
        lock (_lock)
        {
            if (_lines.TryGetValue(text, out var kept))
            {
                _byLastUse.Remove(kept);
                _byLastUse.AddFirst(kept);
                return kept.Value;
            }

            if (_lines.Count >= capacity && _byLastUse.Last is { } oldest)
            {
                _lines.Remove(oldest.Value.Text);
                _byLastUse.Remove(oldest);
            }
            var line = new TextLine(font, text);
            _lines[text] = _byLastUse.AddFirst(line);
            return line;
        }
    }
}
