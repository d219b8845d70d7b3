/*
 * Turns a frame's key presses into edits of the focused field's text. ReadKeyboard sends typing,
 * pasting, cutting and erasing through Insert, which replaces the selection; Change then stores
 * the result and announces it. Caret and anchor are UTF-16 indices from 0 to the text's length,
 * and MoveCaret does not check them, so its callers must pass an index in range.
 */
namespace Quillmoor.Engine.Interface;

public partial class InputField
{
    private int _caret;

    /// <summary>The other end of the selection; at the caret when nothing is selected.</summary>
    private int _anchor;

    private bool HasSelection => _anchor != _caret;

    private Range Selection => Math.Min(_anchor, _caret)..Math.Max(_anchor, _caret);

    public void SelectAll() => (_anchor, _caret) = (0, _text.Length);

    private void ReadKeyboard()
    {
        if (Keyboard.TypedText.Length > 0)
            Insert(Keyboard.TypedText);
        else if (Keyboard.IsHeld(Key.Control))
            ReadShortcuts();

        ReadCaretKeys();
        if (Keyboard.WentDownOrRepeated(Key.Backspace))
            EraseTowards(Before(_caret));

        if (Keyboard.WentDownOrRepeated(Key.Delete))
            EraseTowards(After(_caret));

        // The focus goes first, so EditEnded is called before Submitted.
        if (Keyboard.WentDown(Key.Enter) || Keyboard.WentDown(Key.Escape))
            Unfocus();

        if (Keyboard.WentDown(Key.Enter))
            Submitted?.Invoke(_text);
    }

    private void ReadShortcuts()
    {
        if (Keyboard.WentDown(Key.A))
            SelectAll();

        // The copy has to come before the cut below, which removes the selected text.
        if (HasSelection && (Keyboard.WentDown(Key.C) || Keyboard.WentDown(Key.X)))
            Host.Clipboard.Text = _text[Selection];

        if (Keyboard.WentDown(Key.X))
            Insert("");

        if (Keyboard.WentDown(Key.V))
            Insert(Host.Clipboard.Text);
    }

    private void ReadCaretKeys()
    {
        var selects = Keyboard.IsHeld(Key.Shift);
        if (Keyboard.WentDownOrRepeated(Key.Left))
            MoveCaret(Before(_caret), selects);

        if (Keyboard.WentDownOrRepeated(Key.Right))
            MoveCaret(After(_caret), selects);

        if (Keyboard.WentDown(Key.Home))
            MoveCaret(0, selects);

        if (Keyboard.WentDown(Key.End))
            MoveCaret(_text.Length, selects);
    }

    private void EraseTowards(int index)
    {
        // With nothing selected, the neighbouring character is selected and then replaced by
        // nothing. In "abc" with the caret at 3, Backspace sets the anchor to 2 and leaves "ab".
        if (!HasSelection)
            _anchor = index;

        Insert("");
    }

    /// <summary>Replaces the selection with what the validator and the limit let through.</summary>
    private void Insert(string typed)
    {
        var index = Selection.Start.Value;
        var edited = _text[..index] + _text[Selection.End..];
        foreach (var character in typed.Where(character => !char.IsControl(character)))
        {
            // A high surrogate needs room for its other half too, so the limit does not split a
            // pair: at length 4 of 5 it is refused.
            var width = char.IsHighSurrogate(character) ? 2 : 1;
            if (CharacterLimit > 0 && edited.Length + width > CharacterLimit)
                break;

            // The validator sees the text as edited so far, and a refusal skips just that
            // character. Pasting "a-1" into an empty field with AcceptInteger gives "-1".
            if ((Validator?.Invoke(edited, index, character) ?? character) is not '\0' and var accepted)
                edited = edited.Insert(index++, accepted.ToString());
        }

        Change(edited, index);
    }

    private void Change(string value, int caretIndex)
    {
        if (Store(value, caretIndex))
            Announce(ValueChanged, _text);
    }

    private bool Store(string value, int caretIndex)
    {
        var changed = Set(ref _text, CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value);
        // The new text must be in place first, because its length bounds the caret; int.MaxValue
        // thus means the end.
        MoveCaret(Math.Min(caretIndex, _text.Length));
        ShowText();
        return changed;
    }

    /// <summary>
    /// Noting the time restarts the blink, so the caret shows right after a move.
    /// </summary>
    private void MoveCaret(int index, bool selects = false) =>
        (_caret, _anchor, _caretShownAt) = (index, selects ? _anchor : index, GameTime.UnscaledNow);

    private int Before(int index) => Math.Max(0, index - (index >= 2 && char.IsSurrogatePair(_text, index - 2) ? 2 : 1));

    /// <summary>
    /// The end is tested first because IsSurrogatePair throws for an index past the last character.
    /// </summary>
    private int After(int index) => index == _text.Length ? index : index + (char.IsSurrogatePair(_text, index) ? 2 : 1);
}
