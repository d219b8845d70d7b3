namespace Quillmoor.Game;

public sealed partial class GameController
{
    private string? _debugAbGroup;

    private static ABTestData ABData => Storage.SavesData.abData;

    public string GetABTestGroupId() => _debugAbGroup ?? ABData.groupId ?? "";

    public int GetABTestVariant() => ABData.variant;

    /// <summary>Forces a group from the cheat panel; an empty name lifts that.</summary>
    public void SetDebugAbGroup(string? group)
    {
        _debugAbGroup = string.IsNullOrEmpty(group) ? null : group;
        InitABTesting();
    }

    /// <summary>Draws the player's group from those that the server offers.</summary>
    public void InitABTesting()
    {
        var group = GetABTestGroupId();
        var offered = GameServer.Instance.GetABTestGroupIds();
        ABData.groupId = offered is { Count: > 0 } ? group = offered.GetRandom() : "";
        ABData.level = 0;
        if (ABAnalytics.HasInstance)
            ABAnalytics.Instance.Init(group);
    }
}
