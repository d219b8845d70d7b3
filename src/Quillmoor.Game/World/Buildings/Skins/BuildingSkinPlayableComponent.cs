/*
 * Shows a skin with clips chosen by the kind of change. SetSkin turns the object on, plays the
 * clips whose flags match, and schedules OnComplete for the length of the longest. OnComplete then
 * switches the object by m_Value and puts the player to rest, until Ready enables it for the next
 * clip.
 */
namespace Quillmoor.World;

/// <summary>A skin that plays clips and a sound when a change of its kinds shows it, and settles when the longest clip ends.</summary>
public sealed class BuildingSkinPlayableComponent : BuildingSkinComponent
{
    public bool onlyActivate;
    public bool forceDisable;
    public Clip? clipData;
    public string audioName = "";
    public List<MultipleClipData> multipleClipData = [];
    public List<AnimationEvent> events = [];

    private bool m_Value;
    private ClipPlayer? m_Animator;

    /// <summary>Another clip that plays for changes of its own kinds.</summary>
    public sealed class MultipleClipData
    {
        public BuildingTransitionAnimationType transitionType = BuildingTransitionAnimationType.None;
        public Clip? clipData;

        /// <summary>
        /// The change's number picks the bit: Progress is 1, so it tests 1 &lt;&lt; 1 = 2, which is
        /// the Progress flag.
        /// </summary>
        public bool ShouldPlay(BuildingTransitionType type) => HasFlag(transitionType, (int)type);
    }

    /// <summary>What a clip's event of this name sets going.</summary>
    public sealed class AnimationEvent
    {
        public string name = "";
        public Action? m_event;
    }

    public override void ForceSetSkin(bool value)
    {
        // Set before the base call, because the base ends in OnComplete, which reads m_Value.
        m_Value = value;
        base.ForceSetSkin(value);
    }

    public override void SetSkin(bool value, BuildingTransitionType type)
    {
        // With onlyActivate a hide plays nothing: it is ignored, or with forceDisable switches the
        // object off at once.
        if (onlyActivate && !value)
        {
            if (forceDisable)
            {
                m_Value = false;
                SceneObject.SetActive(false);
            }

            return;
        }

        m_Value = value;
        // On even for a hide, so that its clip can be seen before OnComplete switches the object
        // off.
        SceneObject.SetActive(true);
        var longest = 0f;
        if (HasFlag(transitionType, (int)type))
        {
            if (clipData is null)
            {
                DebugLog.Warning(DebugLog.DebugMode2, $"Source null, {SceneObject.Name}");
                return;
            }

            Ready().Play(clipData);
            longest = clipData.Length;
            if (AudioManager.HasInstance)
                AudioManager.Instance.PlayLocationSound(audioName);
        }

        foreach (var entry in multipleClipData.Where(entry => entry.ShouldPlay(type)))
        {
            if (entry.clipData is null)
            {
                DebugLog.Warning(DebugLog.DebugMode2, "Source is null");
                continue;
            }

            var player = Ready();
            player.Stop();
            player.Play(entry.clipData);
            // The longest clip counts even if a later one has replaced it on the player: a main
            // clip of 2 seconds and an entry of 0.5 settle after 2.
            longest = Math.Max(longest, entry.clipData.Length);
        }

        // With no clip to wait for, the skin settles at once.
        if (longest > 0)
            Later.UntilDestroyed(this, longest, OnComplete);
        else
            OnComplete();
    }

    public override void OnComplete()
    {
        SceneObject.SetActive(m_Value);
        if (m_Animator == null)
            return;

        m_Animator.Stop();
        m_Animator.Enabled = false;
    }

    /// <summary>
    /// An event whose name has no entry, or whose entry has no action, does nothing.
    /// </summary>
    public void Event(ClipEvent clipEvent) => events.Find(entry => entry.name == clipEvent.Text)?.m_event?.Invoke();

    private ClipPlayer Ready()
    {
        // The player is found or added only when a clip is first needed, so OnComplete must allow
        // for there being none.
        m_Animator ??= SceneObject.Get<ClipPlayer>() ?? SceneObject.Add(new ClipPlayer());
        m_Animator.Enabled = true;
        m_Animator.EventReached = Event;
        return m_Animator;
    }
}
