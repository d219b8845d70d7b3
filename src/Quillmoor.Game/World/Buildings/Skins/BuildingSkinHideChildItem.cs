/*
 * Fades a skin by tweening the alpha held in color and painting that colour on its sprites at each
 * step. SetSkin sets the starting alpha and starts the tween, whose end calls OnComplete to switch
 * the object by the last requested _value. ForceSetSkin kills the tween and settles directly.
 */
namespace Quillmoor.World;

/// <summary>Fades the sprites of a skin in or out, after a delay, and shows or hides the skin at the end.</summary>
public class BuildingSkinHideChildItem : BuildingSkinChildItem
{
    public enum Visible { notVisible, visible }

    public List<SpriteView>? renderers;
    public Color color = Color.White;
    public bool dependentWithState = true;
    public Visible alpha = Visible.visible;
    public float duration = 1;
    public float delayDuration = 1;
    public Ease ease = Ease.Linear;

    protected bool _value;

    public override void ForceSetSkin(bool value)
    {
        _value = value;
        tween?.Kill();
        if (value)
            Apply(color with { A = 1 });
        base.ForceSetSkin(value);
    }

    public override void SetSkin(bool value, BuildingTransitionType type)
    {
        _value = value;
        // The object must be on even for a hide, or the fade-out would not be seen; OnComplete
        // switches it off.
        SceneObject.SetActive(true);
        float target = (int)alpha;
        // A fade that follows the request starts from the opposite end: showing runs from 0 to 1,
        // hiding from 1 to 0. Otherwise it runs from the current alpha to the alpha field's 0 or
        // 1.
        if (dependentWithState)
            (color, target) = (color with { A = value ? 0 : 1 }, value ? 1 : 0);
        Apply(color);
        tween?.Kill();
        tween = Tween.To(() => color.A, step => Apply(color with { A = step }), target, duration).Eased(ease).Then(OnComplete);
        (tween.Delay, tween.Target) = (delayDuration, this);
    }

    public override void OnComplete() => SceneObject.SetActive(_value);

    protected override void OnDestroyed() => tween?.Kill();

    protected void Apply(Color value)
    {
        color = value;
        foreach (var view in Renderers())
            view.Color = value;
    }

    private List<SpriteView> Renderers() => renderers ??= SceneObject.GetAllInChildren<SpriteView>();
}
