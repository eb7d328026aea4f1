namespace WennasWay.Platform.Gui;

/// <summary>
/// Breaks text into lines: at spaces, and between the characters of scripts that are written without them.
/// </summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．！？：；）」』】》…ー～・ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.!?:;)";
    private const string NeverLast = "（「『【《(";

    /// <summary>A word that is wider than <paramref name="width"/> is left whole, on a line of its own.</summary>
    public static IEnumerable<string> Break(string text, Font font, float width)
    {
        foreach (var paragraph in text.Split('\n'))
        {
            var (start, lastBreak) = (0, 0);
            for (var end = 1; end <= paragraph.Length; end++)
            {
                if (end < paragraph.Length && !MayBreak(paragraph[end - 1], paragraph[end]))
                    continue;
                if (lastBreak > start && font.WidthOf(paragraph.AsSpan(start..end).TrimEnd()) > width)
                {
                    yield return paragraph[start..lastBreak].TrimEnd();
                    start = lastBreak;
                }
                lastBreak = end;
            }
            yield return paragraph[start..];
        }
    }

    private static bool MayBreak(char before, char after) =>
        after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (before is ' ' or '-' || IsUnspaced(before) || IsUnspaced(after));

    // Kana, Chinese characters and their punctuation. Korean is written with spaces.
    private static bool IsUnspaced(char character) =>
        character is (>= '\u3000' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
