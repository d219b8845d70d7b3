/*
 * Looks up packs by place or id; a miss gives null, or -1 from GetPackNumById, instead of
 * throwing.
 */
namespace Quillmoor.Offers;

/// <summary>The packs of safes, in the order they are played.</summary>
public sealed class SafesSettings : DataAsset
{
    public List<SafesController.SafePackSettings> SafeSettingsPacks = [];

    public SafesController.SafePackSettings? GetPackByNum(int index) => index >= 0 && index < SafeSettingsPacks.Count ? SafeSettingsPacks[index] : null;

    /// <summary>
    /// Null here makes ApplySaves drop the saved progress and call Start.
    /// </summary>
    public SafesController.SafePackSettings? GetPackById(string id) => SafeSettingsPacks.Find(pack => pack.Id == id);

    public int GetPackNumById(string id) => SafeSettingsPacks.FindIndex(pack => pack.Id == id);
}
