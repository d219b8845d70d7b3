namespace Quillmoor.World;

/// <summary>
/// The repair animation of a look that the customisation window has just settled: the finished look hides, the animation plays
/// with its sound, the finished look fades in, and the building's customising ends.
/// </summary>
public sealed class PlayCustomizeBuildingAnimation : Component
{
    public SceneObject? buildingAnimation;
    public RigView[] skeletonAnimations = [];
    public SceneObject? repairedBuilding;
    public float durationOfAnim = 1.2f;
    public float durationToShowSprite = 0.4f;
    public string audioName = "";

    private static readonly Color FirstColor = Color.White.WithAlpha(0);
    private static readonly Color EndColor = Color.White;

    private List<SpriteView>? _renderers;
    private Tween? _currTween;
    private bool _finishing;
    private bool _running;
    private BuildingGameObject? _parent;
    private Color _color = Color.White;

    public Color color
    {
        get => _color;
        set
        {
            _color = value;
            foreach (var view in Renderers)
                view.Color = value;
        }
    }

    private List<SpriteView> Renderers => _renderers ??= repairedBuilding.OrNull()?.GetAllInChildren<SpriteView>(includeInactive: true) ?? [];

    public void PlayCustomizeAnimation()
    {
        FinishPlayAnimation();
        StartRoutine(Repair());
    }

    public void FinishPlayAnimation()
    {
        if (!_finishing)
            return;

        (_finishing, _running) = (false, false);
        _currTween?.Complete();
        buildingAnimation.OrNull()?.SetActive(false);
        _currTween = null;
        _parent ??= SceneObject.GetInParents<BuildingGameObject>();
        _parent.OrNull()?.Parent?.FinishChangeSkin();
    }

    protected override void OnDisabled()
    {
        repairedBuilding.OrNull()?.SetActive(true);
        buildingAnimation.OrNull()?.SetActive(false);

        // A run cut short, as when the map sleeps through a level, ends as a whole one does: the finished look opaque, and the
        // building no longer kept from the characters.
        if (_running)
        {
            _finishing = true;
            FinishPlayAnimation();
            color = EndColor;
        }
    }

    private IEnumerator<Wait> Repair()
    {
        _running = true;
        repairedBuilding.OrNull()?.SetActive(false);
        buildingAnimation.OrNull()?.SetActive(true);
        foreach (var skeleton in skeletonAnimations)
        {
            if (LocationAssetManager.HasInstance)
                LocationAssetManager.Instance.LoadSkeletonAnimation(skeleton);
            while (!skeleton.Player.IsReady)
                yield return Wait.NextFrame;
            skeleton.Player.TimeScale = 0;
        }

        foreach (var skeleton in skeletonAnimations)
        {
            skeleton.Player.TimeScale = 1;
            skeleton.Player.Play(skeleton.Player.StartingAnimation);
            skeleton.Player.Advance(0);
        }

        repairedBuilding.OrNull()?.SetActive(false);
        if (AudioManager.HasInstance && audioName.Length > 0)
            AudioManager.Instance.PlayLocationSound(audioName);
        yield return Wait.Seconds(durationOfAnim);

        color = FirstColor;
        _currTween = Tween.To(() => color, value => color = value, EndColor, durationToShowSprite);
        _currTween.Target = this;
        repairedBuilding.OrNull()?.SetActive(true);
        _finishing = true;
        yield return Wait.Seconds(durationToShowSprite);
        FinishPlayAnimation();
    }
}
