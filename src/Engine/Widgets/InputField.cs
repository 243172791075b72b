using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace OddsAndEnds.Engine;

/// <summary>One line of text that the player can edit.</summary>
public partial class InputField : Control, IDragHandler
{
    private string _value = "";
    private string _composition = "";
    private int _caret;
    private int _anchor;

    public InputField() => HoverScale = PressedScale = 1;

    /// <summary>Raised for every change, typed or set by code.</summary>
    public event Action<string>? OnValueChanged;

    /// <summary>Raised when the field loses the focus, by Enter or otherwise.</summary>
    public event Action<string>? OnEndEdit;

    /// <summary>Shows the value. By default the first text below that is not the placeholder.</summary>
    public Text? Label
    {
        get => field ??= Owner?.GetAllInChildren<Text>(includeInactive: true).FirstOrDefault(text => text.Owner != Placeholder);
        set;
    }

    /// <summary>Shown while the field is empty. By default the object below named "placeholder".</summary>
    public SceneObject? Placeholder { get => field ??= Part("placeholder"); set; }

    /// <summary>The most characters that can be typed; 0 sets no limit.</summary>
    public int MaxLength { get; set; }

    public bool DigitsOnly { get; set; }

    /// <summary>Is given the text so far, a position and a character typed there; returns the one to insert, or '\0'.</summary>
    public Func<string, int, char, char>? Validator { get; set; }

    /// <summary>The text. What code sets is taken as it is: the limits are for typing.</summary>
    [AllowNull]
    public string Value
    {
        get => _value;
        set
        {
            if ((value ?? "") != _value)
                Commit(value ?? "", value?.Length ?? 0);
        }
    }

    public bool IsFocused => Input.Focused == this;

    /// <summary>Whether something in front of the field catches the pointer at its middle.</summary>
    internal bool IsCovered
    {
        get
        {
            for (var hit = Pointer.Raycast(Owner.WorldRect.Center); hit is not null; hit = hit.Parent)
            {
                if (hit == Owner)
                    return false;
            }
            return true;
        }
    }

    /// <summary>The selected text.</summary>
    public string Selection => _value[SelectionStart..SelectionEnd];

    internal override CursorShape Cursor => Interactable ? CursorShape.Text : CursorShape.Arrow;

    private int SelectionStart => Math.Min(_caret, _anchor);
    private int SelectionEnd => Math.Max(_caret, _anchor);

    /// <summary>Takes the keyboard, with all the text selected so that typing replaces it.</summary>
    public void Focus()
    {
        if (IsFocused || !Interactable || !IsRunning)
            return;
        Input.Focused?.Unfocus();
        Input.Focused = this;
        Display.Platform?.StartTextInput(Owner.WorldRect);
        Select(0, _value.Length);
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;
        Input.Focused = null;
        Display.Platform?.StopTextInput();
        _composition = "";
        Select(_caret, _caret);
        OnEndEdit?.Invoke(_value);
    }

    internal void Type(string typed)
    {
        _composition = "";
        var text = _value.Remove(SelectionStart, SelectionEnd - SelectionStart);
        var caret = SelectionStart;
        foreach (var rune in typed.EnumerateRunes())
        {
            var accepted = Accept(text, caret, rune);
            text = text.Insert(caret, accepted);
            caret += accepted.Length;
        }

        // A refused key must not wipe out the selection.
        if (caret > SelectionStart)
            Commit(text, caret);
        else
            Show();
    }

    internal void Compose(string text)
    {
        _composition = text;
        Show();
    }

    internal void HandleKey(Key key)
    {
        // While it composes, the keys belong to the input method.
        if (_composition.Length > 0)
            return;

        var isCommand = Input.IsHeld(Key.Control) && !Input.IsHeld(Key.Alt);
        var collapses = _caret != _anchor && !Input.IsHeld(Key.Shift);
        switch (key)
        {
            case Key.Left: MoveCaret(collapses ? SelectionStart : Before(_caret)); break;
            case Key.Right: MoveCaret(collapses ? SelectionEnd : After(_caret)); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(_value.Length); break;
            case Key.Backspace: Erase(_caret == _anchor ? Before(_caret) : SelectionStart, SelectionEnd); break;
            case Key.Delete: Erase(SelectionStart, _caret == _anchor ? After(_caret) : SelectionEnd); break;
            case Key.Enter or Key.Escape or Key.Tab: Unfocus(); break;
            case Key.A when isCommand: Select(0, _value.Length); break;
            case Key.V when isCommand: Type(Display.Platform?.Clipboard ?? ""); break;
            case Key.C or Key.X when isCommand && _caret != _anchor:
                Display.Platform?.Clipboard = Selection;
                if (key == Key.X)
                    Erase(SelectionStart, SelectionEnd);
                break;
        }
    }

    protected override void OnInteractableChanged() => Unfocus();

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    private string Accept(string text, int position, Rune rune)
    {
        if (Rune.IsControl(rune) || (MaxLength > 0 && text.Length + rune.Utf16SequenceLength > MaxLength))
            return "";
        if (!rune.IsBmp)
            return DigitsOnly || Validator is not null || !Fonts.CanShow(rune.Value) ? "" : rune.ToString();

        var character = (char)rune.Value;
        if (DigitsOnly)
        {
            // An input method left in full-width mode types digits of its own.
            character = char.IsDigit(character) ? (char)('0' + (int)char.GetNumericValue(character)) : '\0';
        }
        if (character != '\0' && Validator is not null)
            character = Validator(text, position, character);
        return character == '\0' ? "" : character.ToString();
    }

    private int Before(int position) =>
        Math.Max(0, position - (position > 1 && char.IsLowSurrogate(_value[position - 1]) ? 2 : 1));

    private int After(int position) =>
        Math.Min(_value.Length, position + (position < _value.Length && char.IsHighSurrogate(_value[position]) ? 2 : 1));

    private void MoveCaret(int position) => Select(Input.IsHeld(Key.Shift) ? _anchor : position, position);

    private void Erase(int start, int end) => Commit(_value.Remove(start, end - start), start);

    private void Select(int anchor, int caret)
    {
        (_anchor, _caret) = (anchor, caret);
        Show();
    }

    private void Commit(string value, int caret)
    {
        var hasChanged = value != _value;
        _value = value;
        Select(caret, caret);
        if (hasChanged)
            OnValueChanged?.Invoke(value);
    }
}
