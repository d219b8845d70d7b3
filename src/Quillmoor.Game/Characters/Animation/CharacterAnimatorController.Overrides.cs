namespace Quillmoor.Characters;

// The clips of later chapters, laid over the character's own.
public sealed partial class CharacterAnimatorController
{
    /// <summary>Lays over the animator's clips those of the character's container up to the present location.</summary>
    public void UpdateAnimatorController()
    {
        if (!updateAnimator || _animator == null || !SceneObject.TryGet<BaseCharacter>(out var character))
            return;
        if (ResourceManager.GetCharacterAnimationContainer(character.characterName) is not { } container)
            return;

        var location = QuestSystem.HasInstance ? QuestSystem.Instance.GetCurrentChapter()?.LocationIndex ?? 0 : 0;
        foreach (var data in container.AnimationsData.Where(data => data.locationIndex <= location))
        {
            foreach (var clip in data.animationClips.Select(reference => reference.Resolve()).OfType<Clip>())
                _animator.Override(clip.Name, clip);
        }
    }

    /// <summary>A clip from a loaded bundle, or none.</summary>
    public static Clip? LoadAnimation(string bundleName, string clipPath) =>
        AssetBundlesLoader.IsUsable(bundleName)
            ? AssetBundlesLoader.Instance.GetResourceAsset<Clip>(bundleName, "", clipPath, "")
            : null;
}
