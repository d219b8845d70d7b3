/*
 * Turns a key into pictures, one name to a slot, and shows them over a target. Hiding switches the
 * bubble off, which also marks it as free for the container that reuses it.
 */
namespace Quillmoor.World;

/// <summary>A bubble of pictures over a character, named by a key such as "apple, pie!".</summary>
public sealed class UIIconsBubble : UIBubble
{
    private static readonly char[] Separators = [',', '.', '!', '?', ';', ':', ' '];
    private static readonly Vector3 Parked = new(-1000, -1000, 0);

    public Image[] icons = [];

    public void Show(Transform? baseCharacterTransform, string iconsKey, Vector3 dialogueOffset)
    {
        _characterTransform = baseCharacterTransform;
        SetTarget(baseCharacterTransform, dialogueOffset);
        SetIcons(iconsKey);
        ShowSpots(baseCharacterTransform, dialogueOffset);
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// "apple, pie!" splits into "apple" and "pie" for the first two slots; further slots are
    /// hidden, and names beyond the last slot are dropped. Each slot is cleared first, so a reused
    /// bubble keeps no earlier picture.
    /// </summary>
    public void SetIcons(string key)
    {
        var names = key.Split(Separators, StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < icons.Length; i++)
        {
            var slot = icons[i];
            slot.Sprite = null;
            slot.SceneObject.SetActive(false);
            if (i >= names.Length)
                continue;

            var sprite = AssetBundlesLoader.HasInstance
                ? AssetBundlesLoader.Instance.GetResourceAsset<Sprite>("commonresources", "UI/BubbleIcons", names[i], "png")
                : null;
            // A name without a sprite leaves its own slot hidden, and later names keep their
            // places.
            if (sprite is null)
                continue;

            slot.Sprite = sprite;
            slot.SceneObject.SetActive(true);
        }
    }

    public void Hide()
    {
        _characterTransform = null;
        HideSpots();
        SceneObject.SetActive(false);
        // The parked position lasts until the bubble is shown again and its frame update places it
        // over the new target.
        Transform.Position = Parked;
    }
}
