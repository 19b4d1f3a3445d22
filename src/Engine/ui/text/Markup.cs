/*
 * Turns source text into letters, each carrying the scale, boldness, colour and link number in
 * force where it stands. Read walks the text once and hands tags to Apply, which changes the style
 * state held in the fields and uses ReadScale for sizes. Read resets that state first, so one
 * instance can serve many texts in turn.
 */
using System.Globalization;
using System.Text;

namespace Rubblefoot.Engine;

/// <summary>Reads the tags color, b, size, br and link, in either case. Anything else between angle brackets is ordinary text.</summary>
public sealed class Markup
{
    private readonly Stack<Color?> colors = [];
    private readonly Stack<float> scales = [];
    private int boldDepth;
    /// <summary>
    /// Links are numbered from 0 in the order they open; -1 marks text outside a link.
    /// </summary>
    private int link;
    private int linkCount;

    internal Markup() { }

    /// <summary>For each character that a reader would see, the length of the source text up to and including it.</summary>
    public static int[] CharacterEnds(string text)
    {
        List<Letter> letters = [];
        new Markup().Read(text, readTags: true, fontSize: 1, letters);
        return [.. letters.Select(letter => letter.End)];
    }

    internal void Read(string text, bool readTags, float fontSize, List<Letter> letters)
    {
        letters.Clear();
        colors.Clear();
        scales.Clear();
        (boldDepth, link, linkCount) = (0, -1, 0);

        for (int at = 0; at < text.Length;)
        {
            var rest = text.AsSpan(at);
            Rune.DecodeFromUtf16(rest, out var rune, out int length);
            int codePoint = rune.Value;
            if (readTags && codePoint == '<' && rest.IndexOf('>') is > 0 and var close)
            {
                var tag = rest[1..close];
                // Trimming the end lets "br/" and "br /" match too. The tag becomes one newline
                // letter that spans its whole source length.
                if (Is(tag.TrimEnd("/ "), "br"))
                {
                    (codePoint, length) = ('\n', close + 1);
                }
                else if (Apply(tag, fontSize))
                {
                    // An applied tag adds no letter, so its length counts towards the End of the
                    // next one.
                    at += close + 1;
                    continue;
                }
            }

            at += length;
            // Skipped only after the position has moved on, so "\r\n" gives one newline letter
            // whose End covers both characters.
            if (codePoint == '\r')
                continue;
            colors.TryPeek(out var color);
            letters.Add(new Letter(codePoint, scales.TryPeek(out float scale) ? scale : 1, boldDepth > 0, color, link, at));
        }
    }

    private bool Apply(ReadOnlySpan<char> tag, float fontSize)
    {
        int equals = tag.IndexOf('=');
        var name = equals < 0 ? tag : tag[..equals];
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');

        if (Is(name, "color") && Color.TryParse(value, out var color))
            colors.Push(color);
        else if (Is(tag, "/color"))
            colors.TryPop(out _);
        else if (Is(name, "size") && ReadScale(value, fontSize) is > 0 and var scale)
            scales.Push(scale);
        else if (Is(tag, "/size"))
            scales.TryPop(out _);
        else if (Is(tag, "b"))
            boldDepth++;
        else if (Is(tag, "/b"))
            boldDepth = Math.Max(0, boldDepth - 1);
        else if (Is(name, "link"))
            link = linkCount++;
        else if (Is(tag, "/link"))
            link = -1;
        else
            return false;
        return true;
    }

    /// <summary>A size is absolute ("40"), a difference ("+8") or a share ("80%"); 0 when it is none of these.</summary>
    private static float ReadScale(ReadOnlySpan<char> value, float fontSize)
    {
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out float number) || !float.IsFinite(number))
            return 0;
        // At font size 20, "40" gives 2, "+8" gives 0.4 + 1 = 1.4 and "80%" gives 0.8. An empty
        // value has already failed to parse, so both ends can be indexed.
        return value[^1] == '%' ? number / 100 : number / fontSize + (value[0] is '+' or '-' ? 1 : 0);
    }

    private static bool Is(ReadOnlySpan<char> tag, string name) => tag.Equals(name, StringComparison.OrdinalIgnoreCase);
}
