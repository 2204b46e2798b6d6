namespace Tenfold.Platform.Drawing;

/// <summary>Breaks between Chinese characters, never inside a number or a Latin word, and never before closing punctuation.</summary>
public static class LineBreaker
{
    private const string Closing = "，。、；：！？）》」』”’,.;:!?)%";
    private const string Opening = "（《「『“‘(";
    private const string WithinWord = ".%~*+-/_'";

    /// <summary>The lines of a paragraph. A run that cannot be broken keeps a line to itself, however wide.</summary>
    public static List<string> Break(string paragraph, float width, Func<string, float> measure)
    {
        List<string> lines = [];
        int start = 0, fitting = 0;
        for (int end = 1; end <= paragraph.Length; end++)
        {
            if (end < paragraph.Length && !MayBreak(paragraph[end - 1], paragraph[end]))
                continue;
            if (fitting > start && measure(paragraph[start..end].TrimEnd(' ')) > width)
            {
                lines.Add(paragraph[start..fitting].TrimEnd(' '));
                start = fitting;
            }
            fitting = end;
        }
        lines.Add(paragraph[start..]);
        return lines;
    }

    private static bool MayBreak(char before, char after) =>
        !(IsWordPart(before) && IsWordPart(after))
        && !Closing.Contains(after)
        && !Opening.Contains(before)
        && before != '\u00A0'
        && after is not (' ' or '\u00A0')
        && !char.IsLowSurrogate(after);

    private static bool IsWordPart(char character) => char.IsAsciiLetterOrDigit(character) || WithinWord.Contains(character);
}
