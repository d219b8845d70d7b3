/*
 * Hands out speech and icons bubbles from two lists, which waking starts off with the template
 * bubbles themselves. A show call looks in its list first, copies the template under the shared
 * parent if nothing is found, and passes the bubble back to the caller. The bubble is null when
 * there is neither an entry to use nor a template to copy.
 */
namespace Quillmoor.World;

/// <summary>The speech and icons bubbles of the map, reused, and made anew when all are taken.</summary>
public sealed class UIBubbles : Component
{
    public Transform? parent;
    public UIDialogueBubble? dialogueBubble;
    public UIIconsBubble? iconsBubble;
    public List<UIDialogueBubble> dialogueBubbles = [];
    public List<UIIconsBubble> iconsBubbles = [];

    public void ShowDialogueBubble(Transform? objectTransform, string text, out UIDialogueBubble? bubble, Vector3 dialogueOffset)
    {
        bubble = FindBubble();
        if (bubble is null && dialogueBubble != null)
        {
            bubble = dialogueBubble.Copy(parent);
            dialogueBubbles.Add(bubble);
        }

        // The bubble may decline to show itself while a level window is open; the caller still
        // receives it.
        bubble?.Show(objectTransform, text, dialogueOffset);
    }

    public void ShowIconsBubble(Transform? baseCharacterTransform, string iconsKey, out UIIconsBubble? bubble, Vector3 offset)
    {
        // An inactive object marks an icons bubble as free, so hiding it is what returns it for
        // reuse.
        bubble = iconsBubbles.Find(item => item != null && !item.SceneObject.IsActive);
        if (bubble is null && iconsBubble != null)
        {
            bubble = iconsBubble.Copy(parent);
            bubble.Transform.LocalScale = Vector3.One;
            iconsBubbles.Add(bubble);
        }

        bubble?.Show(baseCharacterTransform, iconsKey, offset);
    }

    public UIDialogueBubble? FindBubble() => dialogueBubbles.Find(item => item != null);

    /// <summary>Has every bubble keep its words beside these parts of the map screen rather than under them.</summary>
    public void KeepClearOf(LayoutRect[] parts)
    {
        dialogueBubble?.keepClearOf = parts;
        iconsBubble?.keepClearOf = parts;
    }

    public void SetActiveBubbles(bool isActive) => parent.OrNull()?.SceneObject.SetActive(isActive);

    protected override void OnWake()
    {
        // The template goes first and so is used before a copy is made; the check keeps one
        // already listed from being entered twice.
        if (dialogueBubble != null && !dialogueBubbles.Contains(dialogueBubble))
            dialogueBubbles.Insert(0, dialogueBubble);
        if (iconsBubble != null && !iconsBubbles.Contains(iconsBubble))
            iconsBubbles.Insert(0, iconsBubble);
    }
}
