namespace Quillmoor.Engine.Interface;

public partial class InputField
{
    private int caret;

    /// <summary>The other end of the selection; at the caret when nothing is selected.</summary>
    private int anchor;

    private bool HasSelection => anchor != caret;

    private Range Selection => Math.Min(anchor, caret)..Math.Max(anchor, caret);

    public void SelectAll() => (anchor, caret) = (0, text.Length);

    private void ReadKeyboard()
    {
        if (Keyboard.TypedText.Length > 0)
            Insert(Keyboard.TypedText);
        else if (Keyboard.IsHeld(Key.Control))
            ReadShortcuts();

        ReadCaretKeys();
        if (Keyboard.WentDownOrRepeated(Key.Backspace))
            EraseTowards(Before(caret));

        if (Keyboard.WentDownOrRepeated(Key.Delete))
            EraseTowards(After(caret));

        if (Keyboard.WentDown(Key.Enter) || Keyboard.WentDown(Key.Escape))
            Unfocus();

        if (Keyboard.WentDown(Key.Enter))
            Submitted?.Invoke(text);
    }

    private void ReadShortcuts()
    {
        if (Keyboard.WentDown(Key.A))
            SelectAll();

        if (HasSelection && (Keyboard.WentDown(Key.C) || Keyboard.WentDown(Key.X)))
            Host.Clipboard.Text = text[Selection];

        if (Keyboard.WentDown(Key.X))
            Insert("");

        if (Keyboard.WentDown(Key.V))
            Insert(Host.Clipboard.Text);
    }

    private void ReadCaretKeys()
    {
        var selects = Keyboard.IsHeld(Key.Shift);
        if (Keyboard.WentDownOrRepeated(Key.Left))
            MoveCaret(Before(caret), selects);

        if (Keyboard.WentDownOrRepeated(Key.Right))
            MoveCaret(After(caret), selects);

        if (Keyboard.WentDown(Key.Home))
            MoveCaret(0, selects);

        if (Keyboard.WentDown(Key.End))
            MoveCaret(text.Length, selects);
    }

    private void EraseTowards(int index)
    {
        if (!HasSelection)
            anchor = index;

        Insert("");
    }

    /// <summary>Replaces the selection with what the validator and the limit let through.</summary>
    private void Insert(string typed)
    {
        var index = Selection.Start.Value;
        var edited = text[..index] + text[Selection.End..];
        foreach (var character in typed.Where(character => !char.IsControl(character)))
        {
            var width = char.IsHighSurrogate(character) ? 2 : 1;
            if (CharacterLimit > 0 && edited.Length + width > CharacterLimit)
                break;

            if ((Validator?.Invoke(edited, index, character) ?? character) is not '\0' and var accepted)
                edited = edited.Insert(index++, accepted.ToString());
        }

        Change(edited, index);
    }

    private void Change(string value, int caretIndex)
    {
        if (Store(value, caretIndex))
            Announce(ValueChanged, text);
    }

    private bool Store(string value, int caretIndex)
    {
        var changed = Set(ref text, CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value);
        MoveCaret(Math.Min(caretIndex, text.Length));
        ShowText();
        return changed;
    }

    private void MoveCaret(int index, bool selects = false) =>
        (caret, anchor, caretShownAt) = (index, selects ? anchor : index, GameTime.UnscaledNow);

    private int Before(int index) => Math.Max(0, index - (index >= 2 && char.IsSurrogatePair(text, index - 2) ? 2 : 1));

    private int After(int index) => index == text.Length ? index : index + (char.IsSurrogatePair(text, index) ? 2 : 1);
}
