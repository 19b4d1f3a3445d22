using System.Buffers;

namespace Rubblefoot.Engine;

/// <summary>Where a line may end: after blanks and hyphens, and between ideographs or kana unless that strands punctuation.</summary>
internal static class LineBreaks
{
    private static readonly SearchValues<char> NeverFirst = SearchValues.Create(
        ",.!?:;)]}%’”…‥、。，．！？：；％）］｝」』】〕〉》・ー～〜々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ");

    private static readonly SearchValues<char> NeverLast = SearchValues.Create("([{‘“（［｛「『【〔〈《");

    public static bool IsAllowed(in Letter before, in Letter after)
    {
        if (after.IsBlank || IsIn(NeverFirst, after.CodePoint) || IsIn(NeverLast, before.CodePoint))
            return false;
        return before.IsBlank || IsWide(before.CodePoint) || IsWide(after.CodePoint)
            || (before.CodePoint == '-' && after.CodePoint is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z'));
    }

    public static bool IsWide(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    private static bool IsIn(SearchValues<char> set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);
}
