/*
 * Pulses the tint of the sprites under the object between two colours until it is stopped. Play
 * and DoAction start a first leg towards endColor, and each leg that ends calls Next, which starts
 * another, so the pulse has no end of its own. SetDefault stops it and restores defaultColor,
 * while disabling the component only kills the tween and leaves the tint where it stood.
 */
namespace Quillmoor.World;

/// <summary>The pulsing tint that marks the look under consideration while the customisation window is open.</summary>
public sealed class CustomizeChangeColor : Component
{
    public Color defaultColor = Color.White;
    public Color startColor = Color.White;
    public Color endColor = new(215 / 255f, 215 / 255f, 215 / 255f);
    public float duration = 0.3f;
    public float delayDuration = 0.05f;
    public Ease ease = Ease.Linear;

    private Tween? tween;
    private SceneObject[] childs = [];
    private List<SpriteView>? renderers;
    private Color _color = Color.White;
    private bool visible;

    public Color color
    {
        get => _color;
        set
        {
            if (value == _color)
                return;

            _color = value;
            foreach (var view in Renderers)
                view.Color = value;
        }
    }

    /// <summary>
    /// Gathered once, on first use, so sprites added under the object later are not tinted.
    /// </summary>
    private List<SpriteView> Renderers => renderers ??= SceneObject.GetAllInChildren<SpriteView>();

    public void Play()
    {
        childs = [.. Transform.Children.Select(child => child.SceneObject)];
        DoAction();
    }

    /// <summary>Starts the pulse without gathering the sub-objects.</summary>
    public void DoAction() => TweenTowards(endColor, delay: 0);

    public void SetDefault()
    {
        visible = false;
        color = defaultColor;
        tween?.Kill();
        tween = null;
    }

    protected override void OnDisabled() => tween?.Kill();

    private void TweenTowards(Color target, float delay)
    {
        tween?.Kill();
        tween = Tween.To(() => color, value => color = value, target, duration).Eased(ease).Then(Next);
        tween.Delay = delay;
        tween.Target = this;
    }

    private void Next()
    {
        // True means that the leg just ended was one Next had sent towards endColor, so the colour
        // now goes back to startColor.
        if (visible)
        {
            TweenTowards(startColor, delayDuration);
            visible = false;
        }
        else
        {
            TweenTowards(endColor, delayDuration);
            visible = true;
        }
    }
}
