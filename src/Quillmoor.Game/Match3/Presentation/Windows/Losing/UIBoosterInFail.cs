using System.Globalization;

namespace Quillmoor.Match3.Presentation;

/// <summary>One booster of a continue deal as the fail windows show it: its picture and, when more than one, how many.</summary>
public sealed class UIBoosterInFail : Component
{
    public Label Label = null!;
    public Image Image = null!;

    /// <summary>The count on the badge; a single booster needs no count, and its badge stays away rather than stand empty.</summary>
    public void ShowCount(int count)
    {
        Label.Text = count > 1 ? count.ToString(CultureInfo.InvariantCulture) : "";
        (Label.Transform.Parent?.SceneObject ?? Label.SceneObject).SetActive(count > 1);
    }
}
