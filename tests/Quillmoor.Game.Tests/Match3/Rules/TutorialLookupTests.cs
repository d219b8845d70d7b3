/*
 * Checks which tutorial item the settings return for a level, and which mechanic that item then
 * gives. GetFUE looks by level, type, key and AB group, GetFUE2 by the additional group instead,
 * and GetMechanic is asked on the item found. The helpers at the end build the settings, which the
 * tests only read.
 */
namespace Quillmoor.Game.Tests.Match3.Rules;

public sealed class TutorialLookupTests
{
    /// <summary>
    /// Assert.Same tells these apart by reference, so instances with nothing set are enough.
    /// </summary>
    private static readonly FUEMechanic Plain = DataAsset.Create<FUEMechanic>();
    private static readonly FUEMechanic GroupB = DataAsset.Create<FUEMechanic>();
    private static readonly FUEMechanic Event = DataAsset.Create<FUEMechanic>();

    /// <summary>
    /// Order counts: "ab" stands before "plain4" so that a search for level 4 without a group has
    /// to pass over it, and "second" repeats level 1 so that the first match must win.
    /// </summary>
    private readonly FUESettings _settings = Settings(
        Item("first", Step(Plain, 1)),
        Item("ab", Step(GroupB, 4, ab: "B")),
        Item("plain4", Step(Plain, 4)),
        Item("event", Step(Event, 2, Match2Type.Event, "horse", group: "spring")),
        Item("second", Step(Plain, 1)));

    /// <summary>
    /// "event" is found here though its step names the group "spring", which GetFUE is not given;
    /// level 1 of type Area finds nothing, as the type must match too.
    /// </summary>
    [Theory]
    [InlineData(1, Match2Type.Default, "", "first")]
    [InlineData(4, Match2Type.Default, "", "plain4")]
    [InlineData(1, Match2Type.Area, "", null)]
    [InlineData(2, Match2Type.Event, "horse", "event")]
    [InlineData(3, Match2Type.Default, "", null)]
    public void FindsTheFirstItemWithAStepForTheLevelAndNoGroup(int level, Match2Type type, string key, string? found) =>
        Assert.Equal(found, _settings.GetFUE(level, type, key)?.key);

    [Fact]
    public void AnABLevelFindsItsGroupsItemAndOnlyThatItemHasAMechanicForTheGroup()
    {
        Assert.Equal("ab", _settings.GetFUE(4, Match2Type.Default, "", "B")?.key);
        // An unknown group does not fall back to "plain4".
        Assert.Null(_settings.GetFUE(4, Match2Type.Default, "", "C"));

        var plain = _settings.GetFUE(4, Match2Type.Default, "")!;
        Assert.Same(Plain, plain.GetMechanic(4, Match2Type.Default, "", ""));
        Assert.Null(plain.GetMechanic(4, Match2Type.Default, "", "B"));
        Assert.Same(GroupB, _settings.GetFUE(4, Match2Type.Default, "", "B")!.GetMechanic(4, Match2Type.Default, "", "B"));
    }

    [Fact]
    public void AnEventLevelIsFoundByItsGroup()
    {
        Assert.Equal("event", _settings.GetFUE2(2, Match2Type.Event, "horse", "spring")?.key);
        Assert.Null(_settings.GetFUE2(2, Match2Type.Event, "horse", "autumn"));
        // The last argument is the AB group, not "spring"; null matches a step that has none.
        Assert.Same(Event, _settings.GetFUE2(2, Match2Type.Event, "horse", "spring")!.GetMechanic(2, Match2Type.Event, "horse", null));
    }

    private static FUESettings Settings(params FUEItem[] items)
    {
        var settings = DataAsset.Create<FUESettings>();
        settings.settings.AddRange(items);
        return settings;
    }

    private static FUEItem Item(string key, params FUELevel[] steps)
    {
        var item = DataAsset.Create<FUESettingsItem>();
        item.key = key;
        item.steps.AddRange(steps);
        return item;
    }

    private static FUELevel Step(
        FUEMechanic mechanic, int level, Match2Type type = Match2Type.Default, string key = "", string ab = "", string group = "") =>
        new()
        {
            mechanic = mechanic,
            condition = new LevelCondition { match2Level = level, match2Type = type, match2TypeKey = key, abGroup = ab, AdditionGroup = group },
        };
}
