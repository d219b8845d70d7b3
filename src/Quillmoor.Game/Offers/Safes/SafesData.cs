/*
 * Holds the safes' progress in the form it is saved: Update copies it out of the SafesController
 * and Apply hands it back. Neither does anything while no controller is built, so the loaded
 * values then stay as they are.
 */
using System.Runtime.Serialization;

namespace Quillmoor.Offers;

/// <summary>The saved pack of safes.</summary>
[DataContract]
public sealed class SafesData : BaseData
{
    [DataMember(Name = "1")] public string? SafePackId;
    [DataMember(Name = "2")] public int CreateTime;
    [DataMember(Name = "3")] public int CollectedKeys;
    [DataMember(Name = "4")] public int SafeNum;
    [DataMember(Name = "5")] public int LevelNum;
    [DataMember(Name = "6")] public List<SafesController.SafeState> SafeStates = [];
    /// <summary>
    /// Parallel to SafeStates: entry i of both lists belongs to safe i of the pack.
    /// </summary>
    [DataMember(Name = "7")] public List<SafeLevelSeq> SafeLevelSeqs = [];

    public override void Update()
    {
        if (GameController.HasInstance && GameController.Instance.SafesControllerIfBuilt is { } safes)
            safes.SaveTo(this);
    }

    public override void Apply()
    {
        if (GameController.HasInstance && GameController.Instance.SafesControllerIfBuilt is { } safes)
            safes.ApplySaves(this);
    }

    /// <summary>The levels of one safe, in the order they are played.</summary>
    [DataContract]
    public sealed class SafeLevelSeq
    {
        [DataMember(Name = "1")] public List<int> Seq = [];
    }
}
