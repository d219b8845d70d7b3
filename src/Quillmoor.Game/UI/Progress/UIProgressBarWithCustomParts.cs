namespace Quillmoor.UI;

/// <summary>A bar that runs upwards, with markers. Clear it, set <see cref="MaxValue"/>, create the parts, and then set the data.</summary>
public class UIProgressBarWithCustomParts : UIProgressBar
{
    public LayoutRect m_Root = null!;
    public UIProgressBarPart m_Template = null!;

    protected readonly List<UIProgressBarPart> m_Parts = [];

    public int MinValue { get; set; }

    public int MaxValue { get; set; }

    /// <summary>Setting it to the slider's minimum or less changes nothing.</summary>
    public int CurrentValue
    {
        get => (int)(Slider?.Value ?? 0);
        set
        {
            if (Slider is { } slider && (value >= slider.Max || value > slider.Min))
                slider.Value = value >= slider.Max ? MaxValue : value;
        }
    }

    /// <summary>Adds a marker, unless there is one at that value.</summary>
    public virtual void CreatePart(int index, int value)
    {
        if (m_Parts.Exists(other => other.GetValue() == value))
            return;

        var part = m_Template.InstantiateClone(m_Root, InstantiateExtension.Sibling.SetAsLastSibling, active: true);
        part.SetValue(value);
        part.LayoutRect.AnchorMin = new Vector2(0, ShareOf(value));
        part.LayoutRect.AnchorMax = new Vector2(1, ShareOf(value));
        part.LayoutRect.AnchoredPosition = Vector2.Zero;
        m_Parts.Add(part);
    }

    public virtual void Clear()
    {
        foreach (var part in m_Parts)
            part.SceneObject.Destroy();
        m_Parts.Clear();
        MinValue = MaxValue = 0;
    }

    protected float ShareOf(int value) => MaxValue == 0 ? 0 : (float)value / MaxValue;
}
