namespace Quillmoor.Characters;

/// <summary>A character's clips for later chapters; each record holds from its location on.</summary>
public sealed class CharacterAnimationContainer : DataAsset
{
    public string CharacterName = "";
    public AnimationData[] AnimationsData = [];

    public sealed class AnimationData
    {
        public int locationIndex;

        /// <summary>A note for authors.</summary>
        public string chapterId = "";

        public ClipReference[] animationClips = [];
    }

    /// <summary>A clip in a bundle, found when it is needed.</summary>
    public sealed class ClipReference
    {
        public string bundleName = "";
        public string clipPath = "";

        public Clip? Resolve() => CharacterAnimatorController.LoadAnimation(bundleName, clipPath);
    }
}
