using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Engine.Interface;

/// <summary>
/// A line of text that the player edits. A click gives it the keyboard; Enter, Escape or a click elsewhere takes that away.
/// </summary>
public partial class InputField : Control
{
    private const float CaretWidth = 3;
    private const float BlinkSeconds = 1;
    private const float SelectionAlpha = 0.25f;

    private string _text = "";
    private Image? _caretImage;
    private float _caretShownAt;

    /// <summary>The field that has the keyboard. Shortcuts should rest while there is one.</summary>
    public static InputField? Focused { get; private set; }

    public bool IsFocused => Focused == this;

    /// <summary>Shows the text, on one line and without reading tags.</summary>
    public Label TextLabel { get; set; } = null!;

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>The greatest length of the text, or 0 for any.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Asked about what the player types or pastes, but not about a text set by code.</summary>
    public CharacterValidator? Validator { get; set; }

    /// <summary>Called for every change of the text, by the player or by code.</summary>
    public Action<string>? ValueChanged { get; set; }

    /// <summary>Called when the field loses the keyboard, for whatever reason.</summary>
    public Action<string>? EditEnded { get; set; }

    /// <summary>Called on Enter, after <see cref="EditEnded"/>.</summary>
    public Action<string>? Submitted { get; set; }

    [AllowNull]
    public string Text
    {
        get => _text;
        set => Change(value ?? "", int.MaxValue);
    }

    /// <summary>A <see cref="Validator"/> for whole numbers.</summary>
    public static char AcceptInteger(string text, int index, char typed) =>
        (char.IsAsciiDigit(typed) || (typed == '-' && index == 0)) && !(index == 0 && text.StartsWith('-')) ? typed : '\0';

    /// <summary>Sets the text without calling <see cref="ValueChanged"/>.</summary>
    public void SetSilently(string value) => Store(value, int.MaxValue);

    public void Focus()
    {
        if (IsFocused || !IsUsable)
            return;

        Focused?.Unfocus();
        Focused = this;
        MoveCaret(_text.Length);
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;

        Focused = null;
        _caretImage.OrNull()?.Enabled = false;
        EditEnded?.Invoke(_text);
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        Focus();
        if (IsFocused && TextLabel.Transform.TryScreenToLocal(pointer.Position, out var point))
            MoveCaret(IndexAt(point.X));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowText();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Unfocus();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsFocused && (!IsUsable || (Pointer.WentDown && !LayoutRect.ContainsScreenPoint(Pointer.Position))))
            Unfocus();

        if (IsFocused)
            ReadKeyboard();

        if (IsFocused)
            ShowCaret();
    }

    private void ShowText()
    {
        Placeholder?.Enabled = _text.Length == 0;
        if (TextLabel != null)
            (TextLabel.IsRich, TextLabel.Wrap, TextLabel.Text) = (false, false, _text);
    }

    private void ShowCaret()
    {
        _caretImage ??= CreateCaret();
        var left = EdgeAt(_anchor);
        var right = EdgeAt(_caret);
        var box = TextLabel.Margins.Shrink(TextLabel.LayoutRect.Rect);
        var height = TextLabel.FittedFontSize * (LineSet.Ascent + LineSet.Descent);
        var top = box.YMax - (box.Height - height) * TextLabel.Alignment.Along(Axis.Vertical);

        _caretImage.Transform.LocalPosition = new Vector3((left + right) / 2, top - height / 2, 0);
        _caretImage.LayoutRect.SizeDelta = new Vector2(MathF.Max(CaretWidth, MathF.Abs(right - left)), height);
        _caretImage.Color = TextLabel.Color.WithAlpha(HasSelection ? SelectionAlpha : 1);
        _caretImage.Enabled = HasSelection || (GameTime.UnscaledNow - _caretShownAt) % BlinkSeconds < BlinkSeconds / 2;
    }

    private Image CreateCaret()
    {
        var image = new SceneObject("Caret", new LayoutRect()).Add(new Image { IsHitTarget = false });
        image.Transform.SetParent(TextLabel.Transform, keepWorldPlacement: false);
        return image;
    }

    /// <summary>Where, across the label, the gap before an index of the text lies.</summary>
    private float EdgeAt(int index)
    {
        var character = 0;
        foreach (var _ in _text.AsSpan(0, index).EnumerateRunes())
            character++;

        var quads = TextLabel.Quads;
        return character == 0 || quads.IsEmpty ? TextLabel.TextBounds.X : quads[Math.Min(character, quads.Length) - 1].BottomRight.X;
    }

    private int IndexAt(float x)
    {
        var index = 0;
        while (index < _text.Length && x > (EdgeAt(index) + EdgeAt(After(index))) / 2)
            index = After(index);

        return index;
    }
}
