using System.Globalization;

namespace Rubblefoot.Engine;

/// <summary>One line of text that the player edits after pressing it. Line breaks in what is pasted become blanks.</summary>
public sealed class TextField : Control, IKeyHandler
{
    [Setting] private string text = "";

    public TextField() => PressScale = 1;

    /// <summary>Raised on real changes only, also those made by code. A clone starts without listeners.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the text; the field makes it a plain, clipped, left-aligned line.</summary>
    public Label Display { get; set; } = null!;

    /// <summary>Shown while the text is empty.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>Setting it puts the caret at its end.</summary>
    public string Text
    {
        get => text;
        set => Replace(0, text.Length, value);
    }

    /// <summary>An index into the text.</summary>
    public int Caret { get; private set; }

    public bool IsFocused => IsUsable && PointerSystem.Current?.Selected == Node;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsUsable || pointer.PressCamera is not { } camera)
            return;
        float x = Display.RectNode.ScreenToLocal(pointer.Position, camera).X - Display.RectNode.LocalRect.Left + Display.Scroll;
        MoveCaret(Stops.MinBy(stop => MathF.Abs(Display.WidthBefore(stop) - x)));
    }

    void IKeyHandler.OnKey(InputEvent key)
    {
        if (!IsUsable)
            return;
        int previous = Stops.LastOrDefault(stop => stop < Caret), next = Stops.FirstOrDefault(stop => stop > Caret, Caret);
        switch (key.Key)
        {
            case EditKey.None: Replace(Caret, Caret, key.Text); break;
            case EditKey.Backspace: Replace(previous, Caret, ""); break;
            case EditKey.Delete: Replace(Caret, next, ""); break;
            case EditKey.Left: MoveCaret(previous); break;
            case EditKey.Right: MoveCaret(next); break;
            case EditKey.Home: MoveCaret(0); break;
            case EditKey.End: MoveCaret(text.Length); break;
            case EditKey.Enter: Submitted?.Invoke(text); break;
        }
    }

    protected override void OnWake()
    {
        (Display.RichText, Display.Wrap, Display.MinFontSize, Display.Alignment) = (false, false, 0, Alignment.Left);
        if (Display.Node.Get<TextCaret>() is null)
        {
            Display.Node.Add<Clipper>();
            Display.Node.Add(new TextCaret { Field = this });
        }
        MoveCaret(Caret);
    }

    /// <summary>Where the caret can stand: never inside a surrogate pair or before a combining mark.</summary>
    private IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(text).Append(text.Length);

    private void Replace(int start, int end, string inserted)
    {
        inserted = string.Concat(inserted.ReplaceLineEndings(" ").Replace('\t', ' ').Where(character => !char.IsControl(character)));
        string before = text;
        text = text[..start] + inserted + text[end..];
        MoveCaret(start + inserted.Length);
        if (text != before)
            Changed?.Invoke(text);
    }

    private void MoveCaret(int index)
    {
        Caret = index;
        if (!HasWoken)
            return;
        Display.Text = text;
        Placeholder?.Node.Active = text.Length == 0;
        float x = Display.WidthBefore(index);
        Display.Scroll = MathF.Max(0, MathF.Max(x + TextCaret.Width - Display.RectNode.Width, MathF.Min(Display.Scroll, x - Display.FontSize)));
    }
}
