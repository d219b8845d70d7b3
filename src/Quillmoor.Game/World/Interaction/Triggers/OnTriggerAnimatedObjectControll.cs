namespace Quillmoor.World;

/// <summary>Plays a clip with a sound when anything comes into its box, and another when it leaves.</summary>
public sealed class OnTriggerAnimatedObjectControll : TriggeredObject
{
    public Clip? clipDataOnEnter;
    public Clip? clipDataOnExit;
    public string audioName = "";
    public ClipPlayer? animator;

    private int onCompleteCallCount;

    public override void OnBoxEntered(HitBox3D other) => Play(clipDataOnEnter);

    public override void OnBoxLeft(HitBox3D other) => Play(clipDataOnExit);

    private void Play(Clip? clip)
    {
        animator ??= SceneObject.Get<ClipPlayer>() ?? SceneObject.Add(new ClipPlayer());
        animator.Enabled = true;
        if (clip is null)
        {
            DebugLog.Warning(DebugLog.DebugMode2, $"Source null, {SceneObject.Name}");
            return;
        }

        animator.Play(clip);
        if (clip.Length > 0)
        {
            onCompleteCallCount++;
            Later.UntilDestroyed(this, clip.Length, Completed);
        }
        else
        {
            Completed();
        }

        if (AudioManager.HasInstance)
            AudioManager.Instance.PlayLocationSound(audioName);
    }

    /// <summary>The animator rests only when the last clip that was started has ended.</summary>
    private void Completed()
    {
        onCompleteCallCount = Math.Max(0, onCompleteCallCount - 1);
        if (onCompleteCallCount > 0 || animator == null)
            return;

        animator.Stop();
        animator.Enabled = false;
    }
}
