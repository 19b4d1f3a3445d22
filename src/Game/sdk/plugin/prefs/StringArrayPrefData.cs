/*
 * Keeps two arrays in step with the stored text. The constructor splits what the base has loaded;
 * a new array is joined and assigned to Value, whose setter stores it and calls OnValueChanged,
 * which splits again. Editing an element in place stores nothing.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace VXSDK.Plugin.Pref;

/// <summary>A list stored as one text with commas, readable as texts or as integers (0 where an item is not one).</summary>
public sealed class StringArrayPrefData : StringPrefData
{
    private string[] strArray = [];
    private int[] intArray = [];

    public StringArrayPrefData(string key, string? defVal = null) : base(key, defVal) => Split();

    public StringArrayPrefData(string key, string[]? defVal) : this(key, Join(defVal))
    {
    }

    public StringArrayPrefData(string key, int[]? defVal) : this(key, Join(defVal))
    {
    }

    [AllowNull]
    public string[] StrArray
    {
        get => strArray;
        set => Value = Join(value);
    }

    [AllowNull]
    public int[] IntArray
    {
        get => intArray;
        set => Value = Join(value);
    }

    protected override void OnValueChanged()
    {
        // Comes before the base call, so that listeners of ValueChanged already find the new
        // arrays.
        Split();
        base.OnValueChanged();
    }

    private static string? Join<T>(T[]? items) => items is null ? null : string.Join(',', items.Select(item => PlainJson.TextOf(item)));

    private void Split()
    {
        // Splitting an empty text would give one empty item, not none. The text "3,x,5" gives the
        // integers 3, 0 and 5.
        strArray = string.IsNullOrEmpty(Value) ? [] : Value.Split(',');
        intArray = Array.ConvertAll(strArray, item => int.TryParse(item, CultureInfo.InvariantCulture, out var number) ? number : 0);
    }
}
