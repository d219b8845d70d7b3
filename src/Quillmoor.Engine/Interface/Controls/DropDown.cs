namespace Quillmoor.Engine.Interface;

/// <summary>Shows one of a list of options, and on a click unfolds the list to choose from. The rows take after the caption.</summary>
public class DropDown : Control, IClickHandler
{
    private readonly List<string> _options = [];
    private int _index;
    private SceneObject? _list;

    public Label Caption { get; set; } = null!;

    /// <summary>The sliced background of the unfolded list; without one it is plain <see cref="ListColor"/>.</summary>
    public Sprite? ListSprite { get; set; }

    public Color ListColor { get; set; } = Color.White;

    /// <summary>Called with the new index for every change of <see cref="Value"/>, by the player or by code.</summary>
    public Action<int>? ValueChanged { get; set; }

    public IReadOnlyList<string> Options => _options;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _index;
        set
        {
            if (Store(value))
                Announce(ValueChanged, _index);
        }
    }

    public string SelectedText => _index < _options.Count ? _options[_index] : "";

    public bool IsOpen => _list != null;

    /// <summary>Replaces the options, keeping the index as far as they reach.</summary>
    public void SetOptions(params IEnumerable<string> texts)
    {
        string[] replacement = [.. texts];
        Close();
        _options.Clear();
        _options.AddRange(replacement);
        Store(_index);
    }

    /// <summary>Chooses without calling <see cref="ValueChanged"/>.</summary>
    public void SetSilently(int value) => Store(value);

    public void Open()
    {
        if (!IsOpen && _options.Count > 0)
            _list = DropDownList.Unfold(this);
    }

    public void Close()
    {
        _list?.SetActive(false);
        _list?.Destroy();
        _list = null;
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
        Store(_index);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private bool Store(int value)
    {
        var changed = Set(ref _index, Math.Clamp(value, 0, Math.Max(0, _options.Count - 1)));
        Caption?.Text = SelectedText;
        return changed;
    }
}
