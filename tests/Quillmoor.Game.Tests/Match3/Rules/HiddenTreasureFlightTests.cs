/*
 * Checks the flight of a found treasure to its goal in the level's interface, by the draw order
 * and transparency of its picture. CollectAction runs as a routine on the board while the test
 * samples the picture until the goal counts the treasure.
 */
using Quillmoor.Game.Tests.Match3.Board;

namespace Quillmoor.Game.Tests.Match3.Rules;

public sealed class HiddenTreasureFlightTests : BoardFixture
{
    [Fact]
    public void A_found_treasure_flies_to_its_goal_above_the_chips_and_fades_as_it_lands()
    {
        PlayUnderTheHud(Level(null, "oooo", "oooo", "oooo"));
        const int photoPart = (int)Quillmoor.Match3.Constants.ChipType.PhotoPart;
        // The panel needs a slot with the goal's id before the flight starts.
        HUDController.AddSlotToCollectPanel(photoPart, 1);
        var goal = new PhotopartPanelCollectingTask(photoPart, 1);
        var treasure = Templates.Get(FixtureTemplates.Folder + Quillmoor.Match3.Constants.GNOME).Copy().Require<Gnome>();
        var picture = treasure.SceneObject.GetInChildren<SpriteView>()!;
        var (order, lowest) = (picture.Order, 1f);

        Board.StartRoutine(goal.CollectAction(new CollectItemData { id = photoPart, item = treasure.Transform, upScale = 0.48f }));
        RunFrames();
        Assert.Equal(order + 100, picture.Order);
        RunUntil(() =>
        {
            // The lowest alpha is kept, not the last, so the fade counts even if the picture is
            // reset on landing.
            lowest = MathF.Min(lowest, picture.Color.A);
            return goal.Collected == 1;
        }, 300);
        Assert.True(lowest < 0.5f, $"The treasure's picture kept an alpha of {lowest} to the end of its flight.");
    }
}
