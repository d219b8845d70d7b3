namespace Quillmoor.Match3.Presentation;

/// <summary>The pictures of the boosters that the popups show, one template each under a path named after the booster.</summary>
public static class BoosterPictures
{
    public const string Folder = "UI/Match3/Boosters/";

    /// <summary>A copy of the booster's picture under the parent, keeping its local placement; null when there is none.</summary>
    public static LayoutRect? Copy(BoosterType type, Transform parent)
    {
        if (Templates.Find(Folder + type) is not { } template)
        {
            Log.Error($"[BoosterPictures] There is no picture of the booster {type}.");
            return null;
        }

        var copy = template.Copy(parent);
        copy.SetActive(true);
        return copy.LayoutRect;
    }
}
