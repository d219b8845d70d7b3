using System.Globalization;

namespace Quillmoor.Match3.Presentation;

/// <summary>One reward of a level with its count, written as "+" and the count only when there is more than one.</summary>
public sealed class UIMatch3RewardProduct : UIBaseProduct
{
    public override BaseProduct? Origin
    {
        get => base.Origin;
        set
        {
            base.Origin = value;
            if (text == null || value is null)
                return;
            text.SceneObject.SetActive(value.Count > 1);
            text.Text = "+" + value.Count.ToString(CultureInfo.InvariantCulture);
        }
    }
}
