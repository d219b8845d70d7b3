/*
 * Tweens one shared scale and spreads it over the direct children, which are gathered on the first
 * frame. SetSkin tweens towards endScale for a show and a hide alike, and only OnComplete then
 * switches the object by _value.
 */
namespace Quillmoor.World;

/// <summary>Grows a skin's direct parts, each a little more than the one before it.</summary>
public sealed class BuildingSkinScaleChildItem : BuildingSkinChildItem
{
    public float endScale = 1;
    public float duration = 0.5f;
    public float delayDuration;

    private bool _value;
    public float scale = 1;

    public float Scale
    {
        get => scale;
        set
        {
            if (value == scale)
                return;

            scale = value;
            for (var i = 0; i < childs.Length; i++)
            {
                var local = childs[i].Transform.LocalScale;
                // The part's place adds its share: with four parts and a value of 1 the scales are
                // 1, 1.25, 1.5 and 1.75. Depth keeps its own scale.
                var grown = value * (1 + (float)i / childs.Length);
                childs[i].Transform.LocalScale = new Vector3(grown, grown, local.Z);
            }
        }
    }

    public override void ForceSetSkin(bool value)
    {
        _value = value;
        base.ForceSetSkin(value);
    }

    public override void SetSkin(bool value, BuildingTransitionType type)
    {
        _value = value;
        // The tween starts from the current scale, so when that already equals endScale the setter
        // returns early and the parts stay as they are.
        var grow = Tween.To(() => Scale, step => Scale = step, endScale, duration).Then(OnComplete);
        (grow.Delay, grow.Target) = (delayDuration, this);
    }

    public override void OnComplete() => SceneObject.SetActive(_value);

    protected override void OnFirstFrame() => childs = [.. Transform.Children.Select(child => child.SceneObject)];
}
