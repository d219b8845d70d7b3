using System.Globalization;

namespace Quillmoor.UI;

/// <summary>A labelled marker on a progress bar.</summary>
public class UIProgressBarPart : Component
{
    public Label m_Info = null!;
    public Image m_Image = null!;

    /// <summary>The marker's picture, if that is loaded on demand.</summary>
    public UISpriteAssetReference? reference;

    private int m_Value;

    public Image Image => m_Image;

    public virtual int GetValue() => m_Value;

    public virtual void SetValue(int value)
    {
        m_Value = value;
        m_Info.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnWake() => reference?.LoadObject();
}
