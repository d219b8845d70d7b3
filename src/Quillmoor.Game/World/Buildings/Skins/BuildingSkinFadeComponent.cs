namespace Quillmoor.World;

/// <summary>
/// Fades a skin's sprites out when it is hidden. Shown again, it stops any fade still running and gives the sprites back their
/// colour, so that a skin that faded out once is never left invisible.
/// </summary>
public sealed class BuildingSkinFadeComponent : BuildingSkinComponent
{
    private static readonly Color Faded = Color.White.WithAlpha(0);

    public SceneObject[] renderers = [];
    public float duration = 0.5f;
    public Ease ease = Ease.Linear;

    private bool _value;
    private readonly List<Tween> _fades = [];

    public override void ForceSetSkin(bool value)
    {
        _value = value;
        if (value)
            Restore();
        base.ForceSetSkin(value);
    }

    public override void SetSkin(bool value, BuildingTransitionType type)
    {
        _value = value;
        if (value)
        {
            Restore();
            OnComplete();
            return;
        }

        var first = true;
        foreach (var view in Views())
        {
            var fade = view.TweenColor(Faded, duration).Eased(ease);
            if (first)
                fade.Then(OnComplete);
            _fades.Add(fade);
            first = false;
        }
    }

    public override void OnComplete() => SceneObject.SetActive(_value);

    private IEnumerable<SpriteView> Views() => renderers.Select(item => item.OrNull()?.Get<SpriteView>()).OfType<SpriteView>();

    private void Restore()
    {
        _fades.ForEach(fade => fade.Kill());
        _fades.Clear();
        foreach (var view in Views())
            view.Color = Color.White;
    }
}
