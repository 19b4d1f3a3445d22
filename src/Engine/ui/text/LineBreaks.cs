using System.Buffers;

namespace Rubblefoot.Engine;

/// <summary>
/// Where a line may end. Latin words and numbers stay whole and break after blanks and hyphens. Chinese breaks between any two
/// characters, Japanese best where a phrase begins, and neither strands punctuation: no line starts with a closing mark or a small
/// kana, and none ends with an opening bracket.
/// </summary>
internal static class LineBreaks
{
    private static readonly SearchValues<char> NeverFirst = SearchValues.Create(
        ",.!?:;)]}%’”…‥、。，．！？：；％）］｝」』】〕〉》〙〗・ー～〜々〻ゝゞヽヾ゛゜ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ");

    private static readonly SearchValues<char> NeverLast = SearchValues.Create("([{‘“（［｛「『【〔〈《〘〖");

    /// <summary>Where a break after them begins a new phrase of a Japanese text.</summary>
    private static readonly SearchValues<char> EndsPhrase = SearchValues.Create("、。，．！？」』】〕〉》）");

    public enum Chance
    {
        None,

        /// <summary>Inside a Japanese phrase: taken only where no phrase ends early enough.</summary>
        Fallback,

        Preferred,
    }

    /// <summary>A text with kana is Japanese, whose words run on without blanks; one without is read as Chinese.</summary>
    public static bool ReadsAsJapanese(List<Letter> letters) => letters.Exists(letter => IsKana(letter.CodePoint));

    public static Chance Between(in Letter before, in Letter after, bool japanese)
    {
        var (left, right) = (before.CodePoint, after.CodePoint);
        if (after.IsBlank || IsIn(NeverFirst, right) || IsIn(NeverLast, left))
            return Chance.None;
        if (before.IsBlank || (left == '-' && right is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z')))
            return Chance.Preferred;
        if (!IsWide(left) && !IsWide(right))
            return Chance.None;
        if (!japanese || !IsWide(right))
            return Chance.Preferred;

        // In Japanese what follows a Latin word, such as a particle, belongs to it.
        if (!IsWide(left))
            return IsIn(NeverLast, right) ? Chance.Preferred : Chance.Fallback;

        // A phrase is mostly a word in kanji or katakana and the kana that follow it, so a new one starts where hiragana stop.
        return IsIn(EndsPhrase, left) || IsIn(NeverLast, right) || (IsHiragana(left) && !IsHiragana(right)) ? Chance.Preferred : Chance.Fallback;
    }

    /// <summary>
    /// A Japanese fallback between two kanji or two katakana most likely cuts a word, and one after a Latin word parts it from its
    /// particle; a smaller font would spare either.
    /// </summary>
    public static bool CutsWord(in Letter before, in Letter after) =>
        (IsKanji(before.CodePoint) && IsKanji(after.CodePoint)) || (IsKatakana(before.CodePoint) && IsKatakana(after.CodePoint))
        || (!IsWide(before.CodePoint) && IsWide(after.CodePoint));

    public static bool IsWide(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    private static bool IsKana(int codePoint) => codePoint is (>= 0x3041 and <= 0x30FA) or (>= 0x30FC and <= 0x30FF);

    private static bool IsHiragana(int codePoint) => codePoint is >= 0x3041 and <= 0x309F;

    private static bool IsKatakana(int codePoint) => codePoint is (>= 0x30A1 and <= 0x30FA) or (>= 0x30FC and <= 0x30FF);

    private static bool IsKanji(int codePoint) => codePoint is (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0x20000 and <= 0x3FFFF);

    private static bool IsIn(SearchValues<char> set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);
}
