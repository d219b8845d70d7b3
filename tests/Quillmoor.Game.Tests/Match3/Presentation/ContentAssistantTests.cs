/*
 * Looks up templates by key in a small catalogue and checks which variant comes back for a default
 * and for an event level. The level type and key are static, so the test restores them in a
 * finally block.
 */
using Quillmoor.Match3.Presentation;

namespace Quillmoor.Game.Tests.Match3.Presentation;

public sealed class ContentAssistantTests : GameFixture
{
    [Theory]
    [InlineData(Match2Type.Default, "SlotEmpty", "SlotEmpty")]
    [InlineData(Match2Type.Event, "SlotEmpty", "SlotEmptyHarvest")]
    [InlineData(Match2Type.Event, "Stone", "Stone")]
    [InlineData(Match2Type.Event, "Ice", null)]
    public void An_event_level_prefers_the_themed_variant_of_a_template(Match2Type kind, string key, string? made)
    {
        // Ice is present only as IceHarvest, so the case expecting null shows that a themed
        // variant does not replace a missing plain one.
        var catalogue = Catalogue("SlotEmpty", "SlotEmptyHarvest", "Stone", "IceHarvest");
        LevelLoadController.SetMatch3Type(kind);
        LevelLoadController.LevelKey = "Harvest";
        try
        {
            var first = catalogue.GetItem(key);
            Assert.Equal(made, first?.Name);
            if (first != null)
                Assert.NotSame(first, catalogue.GetItem(key));
            // The lookup by component type gives the plain template even in the event cases.
            Assert.Equal("SlotEmpty", catalogue.GetItem<Transform>("SlotEmpty")!.Name);
        }
        finally
        {
            LevelLoadController.SetMatch3Type(Match2Type.Default);
            LevelLoadController.LevelKey = "";
        }
    }

    private static ContentAssistant Catalogue(params string[] names)
    {
        var prototype = Templates.BuildAsleep(() => new SceneObject("Catalogue").Add(new ContentAssistant
        {
            cItems = [.. names.Select(name => new ContentAssistant.ContentAssistantItem(new SceneObject(name), "board"))],
        }));
        return prototype.Copy();
    }
}
