namespace Quillmoor.Match3.Pieces;

/// <summary>A layer of grass under a cell's chip: each hit that reaches it takes a level, and at the last it fades away.</summary>
public class Jelly : Immovable
{
    private const float CrushVolume = 0.5f;

    public int level = 1;

    /// <summary>Entry level - 1 is shown.</summary>
    [Shared] public Sprite[] sprites = [];

    public SpriteView? sr;

    public override Chip? GetChip() => cell == null ? null : cell.GetChip();

    protected override void OnWake()
    {
        sr ??= SceneObject.GetInChildren<SpriteView>();
        FieldAssistant.main.OrNull()?.CacheItem(this);
    }

    protected override void OnDestroyed()
    {
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
        if (cell != null && slot.GetJelly() == this)
            slot.SetJelly(null);
        base.OnDestroyed();
    }

    public override void Initialize() => ShowLevel();

    /// <summary>Takes the hit without stopping it: what lies around still feels the match.</summary>
    public bool ProcessMatchIn()
    {
        StartRoutine(JellyCrush());
        return false;
    }

    public bool ProcessExplodeIn()
    {
        StartRoutine(JellyCrush());
        return false;
    }

    private IEnumerator<Wait> JellyCrush()
    {
        if (PoolManager.HasInstance && PoolManager.Instance.GrassCrushEffect_Pools is { Count: > 1 } pools)
            pools[level == 1 ? 0 : 1].GetObject().Spawn(null, Transform.Position);
        AudioAssistant.Shot(Constants.GRASS_CRUSH_SOUND, CrushVolume);
        if (level > 1)
        {
            level--;
            ShowLevel();
            yield break;
        }

        var clips = SceneObject.Get<ClipPlayer>();
        clips?.Play(Constants.FADE_OUT_ANIM);
        while (clips != null && clips.IsPlaying)
            yield return Wait.NextFrame;
        SceneObject.Destroy();
    }

    private void ShowLevel()
    {
        if (sr != null && level >= 1 && level <= sprites.Length)
            sr.Sprite = sprites[level - 1];
    }
}
