/*
 * Loads the level scene over the map and checks which ranch sprite hangs under the field camera.
 * The match type and the level key are set before the load, and both count: the new year's key
 * with the default type still gives the plain ranch.
 */
namespace Quillmoor.Game.Tests.Events;

public sealed class ReskinTests : EconomyFixture
{
    [Theory]
    [InlineData(Match2Type.Event, "NewYear", true)]
    [InlineData(Match2Type.Area, "HenYard", false)]
    [InlineData(Match2Type.Default, "NewYear", false)]
    public void The_ranch_behind_the_board_lies_under_snow_only_on_a_level_of_the_new_year_s_line(Match2Type type, string key, bool winter)
    {
        // The new year's line is running, so that its levels load from its own folder; an area's levels load from the area's.
        var newYear = (SpecialEventItem)AssetBundlesLoader.Instance.GetSpecialEventsSettings()!.GetItem(Constants.NEW_YEAR_EVENT_ID)!;
        var now = DateTimeUtils.GetCurrentTime();
        (newYear.StartDate, newYear.EndDate, newYear.conditions) = (now - 3600, now + 86400, []);
        Game.EventController.m_Events[newYear.id] = newYear;
        newYear.Init();
        newYear.StartEvent();
        // The active area is filled in for all three cases, though only the HenYard row plays an
        // area's level.
        Game.AnimalAreaController.TryGetData("HenYard", out Game.AnimalAreaController.activeData);

        LevelLoadController.SetMatch3Type(type);
        LevelLoadController.LevelKey = key;

        SceneStack.LoadNow(SceneNames.Level, additive: true);
        RunUntil(() => FieldCamera.HasInstance && SessionAssistant.logic != null);

        var background = SceneStack.FindAll<Reskin>().Single();
        Assert.Same(FieldCamera.Instance.SceneObject, background.SceneObject.Transform.Parent?.SceneObject);
        Assert.Equal(winter ? "background-ranch-winter" : "background-ranch", background.spriteRenderer?.Sprite?.Name);
        // The match type is static and would carry over into the next test.
        LevelLoadController.SetMatch3Type(Match2Type.Default);
        Game.AnimalAreaController.activeData = null;
    }
}
