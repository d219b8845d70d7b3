/*
 * Holds one look for the customisation window and slides its hint panel in and out. Both ShowHint
 * and HideHint first call InitHintPos, which records the two resting places that the tweens run
 * between.
 */
namespace Quillmoor.World;

/// <summary>A card of the customisation window: one final look of the building, with its name and price on a hint below.</summary>
public sealed class UICustomizeBuildingElement : UITurningPickElement
{
    private const float HintDrop = 120;

    public UICustomizeBuildingHint? Hint;
    public SceneObject? HandHint;
    public Image? activeSkin;

    private Vector2? _hintShownPos;
    private Vector2? _hintHiddenPos;

    public BuildingSkinOption? SkinOption { get; private set; }

    public void SetSkin(BuildingSkinOption option)
    {
        SkinOption = option;
        mainSprite.OrNull()?.Sprite = Art.Find(option.UISprite);
    }

    public void ShowHint(bool freeCustomization)
    {
        if (Hint == null)
            return;

        InitHintPos();
        Hint.SceneObject.SetActive(true);
        Hint.ShowHint(this, freeCustomization);
        Hint.RectTransform.TweenAnchoredPosition(_hintShownPos!.Value, Group?.TransitionDuration ?? 0.5f).Eased(Ease.OutBack);
    }

    public void HideHint(bool instantly)
    {
        if (Hint == null)
            return;

        // Needed here too, since a card may be hidden before it was ever shown.
        InitHintPos();
        var hint = Hint;
        if (instantly)
        {
            hint.SceneObject.SetActive(false);
            hint.RectTransform.AnchoredPosition = _hintHiddenPos!.Value;
            return;
        }

        // The panel is switched off only when the slide ends, or the movement would not be seen.
        hint.RectTransform.TweenAnchoredPosition(_hintHiddenPos!.Value, Group?.TransitionDuration ?? 0.5f).Eased(Ease.OutCirc)
            .Then(() => hint.SceneObject.SetActive(false));
    }

    public void InitHintPos()
    {
        // Measured once only: a later reading could catch the panel hidden or in mid-slide and
        // take that for its shown place.
        if (Hint == null || _hintShownPos is not null)
            return;

        _hintShownPos = Hint.RectTransform.AnchoredPosition;
        // A shown height of -70 gives a hidden one of -190.
        _hintHiddenPos = _hintShownPos + new Vector2(0, -HintDrop);
    }
}
