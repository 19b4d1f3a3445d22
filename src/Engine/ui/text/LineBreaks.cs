using System.Buffers;

namespace Rubblefoot.Engine;

/// <summary>
/// Where a line may end. Latin words and numbers stay whole and break after blanks and hyphens. Chinese breaks between any two
/// characters, Japanese where a phrase begins, and neither strands punctuation: no line starts with a closing mark, a small kana, the
/// prolonged sound mark or an iteration mark, and none ends with an opening bracket. A term that the text colours, such as a currency's
/// name, is one phrase in either, and in every language a count in brackets and its words, as "(57 so far)", are one phrase.
/// </summary>
internal static class LineBreaks
{
    private static readonly SearchValues<char> NeverFirst = SearchValues.Create(
        ",.!?:;)]}%’”…‥、。，．！？：；％）］｝」』】〕〉》〙〗〟｣｡､・ー～〜々〻〃ゝゞヽヾ゛゜ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿｧｨｩｪｫｬｭｮｯｰ");

    private static readonly SearchValues<char> NeverLast = SearchValues.Create("([{‘“（［｛「『【〔〈《〘〖〝｢");

    /// <summary>Where a break after them begins a new phrase of a Japanese text.</summary>
    private static readonly SearchValues<char> EndsPhrase = SearchValues.Create("、。，．！？」』】〕〉》）");

    public enum Chance
    {
        None,

        /// <summary>Inside a phrase: taken only for a phrase longer than a whole line.</summary>
        Fallback,

        Preferred,
    }

    /// <summary>A text with kana is Japanese, whose words run on without blanks; one without is read as Chinese.</summary>
    public static bool ReadsAsJapanese(List<Letter> letters) => letters.Exists(letter => IsKana(letter.CodePoint));

    /// <summary>Marks the letters of each bracket on one line that holds a figure, brackets and all, with the opening bracket's index.</summary>
    public static void JoinCounts(List<Letter> letters)
    {
        for (int open = 0; open < letters.Count; open++)
        {
            if (letters[open].CodePoint is not ('(' or '（'))
                continue;
            int close = open + 1;
            bool figure = false;
            for (; close < letters.Count && letters[close].CodePoint is not (')' or '）' or '(' or '（' or '\n'); close++)
                figure |= letters[close].CodePoint is (>= '0' and <= '9') or (>= '０' and <= '９');
            if (close == letters.Count || letters[close].CodePoint is not (')' or '）'))
            {
                // An inner or later opening bracket is looked at in its turn.
                open = close - 1;
                continue;
            }
            for (int i = open; figure && i <= close; i++)
                letters[i] = letters[i] with { Count = open };
            open = close;
        }
    }

    public static Chance Between(in Letter before, in Letter after, bool japanese)
    {
        var (left, right) = (before.CodePoint, after.CodePoint);
        if (after.IsBlank || IsIn(NeverFirst, right) || IsIn(NeverLast, left))
            return Chance.None;
        if (InOneCount(before, after))
            return Chance.Fallback;
        if (before.IsBlank || (left == '-' && right is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z')))
            return Chance.Preferred;
        if (!IsWide(left) && !IsWide(right))
            return Chance.None;
        if (InOneTerm(before, after))
            return Chance.Fallback;
        if (!japanese || !IsWide(right))
            return Chance.Preferred;

        // In Japanese what follows a Latin word, such as a particle, belongs to it.
        if (!IsWide(left))
            return IsIn(NeverLast, right) ? Chance.Preferred : Chance.Fallback;

        // A phrase is mostly a word in kanji or katakana and the kana that follow it, so a new one starts where hiragana stop, and
        // after the object's particle, which never ends a word.
        return IsIn(EndsPhrase, left) || IsIn(NeverLast, right) || (IsHiragana(left) && !IsHiragana(right)) || left == 'を'
            ? Chance.Preferred
            : Chance.Fallback;
    }

    /// <summary>
    /// A fallback inside a coloured term or a bracketed count, between two kanji or between two katakana most likely cuts a word, and
    /// one after a Latin word parts it from its particle; a smaller font would spare either.
    /// </summary>
    public static bool CutsWord(in Letter before, in Letter after) =>
        InOneTerm(before, after) || InOneCount(before, after)
        || (IsKanji(before.CodePoint) && IsKanji(after.CodePoint)) || (IsKatakana(before.CodePoint) && IsKatakana(after.CodePoint))
        || (!IsWide(before.CodePoint) && IsWide(after.CodePoint));

    private static bool InOneTerm(in Letter before, in Letter after) => before.Color is { } color && after.Color == color;

    private static bool InOneCount(in Letter before, in Letter after) => before.Count >= 0 && after.Count == before.Count;

    public static bool IsWide(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    private static bool IsKana(int codePoint) => codePoint is (>= 0x3041 and <= 0x30FA) or (>= 0x30FC and <= 0x30FF);

    private static bool IsHiragana(int codePoint) => codePoint is >= 0x3041 and <= 0x309F;

    private static bool IsKatakana(int codePoint) => codePoint is (>= 0x30A1 and <= 0x30FA) or (>= 0x30FC and <= 0x30FF);

    private static bool IsKanji(int codePoint) => codePoint is (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0x20000 and <= 0x3FFFF);

    private static bool IsIn(SearchValues<char> set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);
}
