namespace Quillmoor.Engine.Interface;

/// <summary>Shows one of a list of options, and on a click unfolds the list to choose from. The rows take after the caption.</summary>
public class DropDown : Control, IClickHandler
{
    private readonly List<string> options = [];
    private int index;
    private SceneObject? list;

    public Label Caption { get; set; } = null!;

    /// <summary>The sliced background of the unfolded list; without one it is plain <see cref="ListColor"/>.</summary>
    public Sprite? ListSprite { get; set; }

    public Color ListColor { get; set; } = Color.White;

    /// <summary>Called with the new index for every change of <see cref="Value"/>, by the player or by code.</summary>
    public Action<int>? ValueChanged { get; set; }

    public IReadOnlyList<string> Options => options;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => index;
        set
        {
            if (Store(value))
                Announce(ValueChanged, index);
        }
    }

    public string SelectedText => index < options.Count ? options[index] : "";

    public bool IsOpen => list != null;

    /// <summary>Replaces the options, keeping the index as far as they reach.</summary>
    public void SetOptions(params IEnumerable<string> texts)
    {
        string[] replacement = [.. texts];
        Close();
        options.Clear();
        options.AddRange(replacement);
        Store(index);
    }

    /// <summary>Chooses without calling <see cref="ValueChanged"/>.</summary>
    public void SetSilently(int value) => Store(value);

    public void Open()
    {
        if (!IsOpen && options.Count > 0)
            list = DropDownList.Unfold(this);
    }

    public void Close()
    {
        list?.SetActive(false);
        list?.Destroy();
        list = null;
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Open();
    }

    internal void Choose(int option)
    {
        Close();
        Value = option;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Store(index);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private bool Store(int value)
    {
        var changed = Set(ref index, Math.Clamp(value, 0, Math.Max(0, options.Count - 1)));
        Caption?.Text = SelectedText;
        return changed;
    }
}
