namespace WennasWay.Platform.Gui;

/// <summary>
/// Breaks text into lines: at spaces, and between the characters of scripts that are written without them.
/// </summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．！？：；）」』】》…ー～・ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.!?:;)";
    private const string NeverLast = "（「『【《(";

    /// <summary>A word that is wider than <paramref name="width"/> is left whole, on a line of its own.</summary>
    public static IEnumerable<string> Break(string text, Font font, float width) =>
        float.IsPositiveInfinity(width)
            ? text.Split('\n')
            : text.Split('\n').SelectMany(paragraph => BreakParagraph(paragraph, font, width));

    private static List<string> BreakParagraph(string paragraph, Font font, float width)
    {
        var lines = new List<string>();
        var (start, lastBreak) = (0, 0);
        for (var end = 1; end <= paragraph.Length; end++)
        {
            if (end < paragraph.Length && !MayBreak(paragraph[end - 1], paragraph[end]))
                continue;
            if (lastBreak > start && font.WidthOf(paragraph.AsSpan(start..end).TrimEnd()) > width)
            {
                lines.Add(paragraph[start..lastBreak].TrimEnd());
                start = lastBreak;
            }
            lastBreak = end;
        }
        lines.Add(paragraph[start..]);
        AvoidLoneCharacter(lines, font, width);
        return lines;
    }

    /// <summary>A last line of one character reads badly, so the line above gives it what it can spare.</summary>
    private static void AvoidLoneCharacter(List<string> lines, Font font, float width)
    {
        if (lines is not [.., var above, [var lone]] || !IsUnspaced(lone))
            return;
        for (var split = above.Length - 1; split > 0; split--)
        {
            if (!MayBreak(above[split - 1], above[split]))
                continue;
            var last = above[split..] + lone;
            if (font.WidthOf(last) <= width)
                (lines[^2], lines[^1]) = (above[..split], last);
            return;
        }
    }

    private static bool MayBreak(char before, char after) =>
        after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (before is ' ' or '-' || IsUnspaced(before) || IsUnspaced(after));

    // Kana, Chinese characters and their punctuation. Korean is written with spaces.
    private static bool IsUnspaced(char character) =>
        character is (>= '\u3000' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
