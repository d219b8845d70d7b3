using Quillmoor.Game.Tests.Match3.Board;
using Constants = Quillmoor.Match3.Constants;

namespace Quillmoor.Game.Tests.Match3.Rules;

public sealed class CollectedCopyTests : BoardFixture
{
    [Fact]
    public void A_milk_bottle_s_ladybug_is_a_copy_that_the_level_can_fly_to_its_goal_drawn_above_the_board()
    {
        Play(Level(null, "oooo", "oooo"));
        var bottle = Templates.Get(FixtureTemplates.Folder + Constants.BOTTLE).Copy().Require<Bottle>();
        var report = new CollectItemData { id = (int)Constants.ChipType.Ladybug, prefabName = bottle.collectPrefabName, bornPos = new Vector3(1, 2, 0) };

        var copy = CollectLevelLogic.CreateCollectChip(report);

        Assert.NotNull(copy);
        var drawn = Templates.Get(BoardEffects.Path + bottle.collectPrefabName).GetAllInChildren<SpriteView>(includeInactive: true);
        Assert.NotEmpty(drawn);
        Assert.Equal(drawn.Select(picture => picture.Order + 800), copy.GetAllInChildren<SpriteView>(includeInactive: true).Select(picture => picture.Order));
        Assert.Equal((1f, 2f), (copy.Transform.Position.X, copy.Transform.Position.Y));
    }
}
