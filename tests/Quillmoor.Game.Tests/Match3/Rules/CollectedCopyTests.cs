/*
 * Checks the pictures that fly to a goal when a piece reports itself by name. The theory makes
 * such a copy directly through CollectLevelLogic.CreateCollectChip and compares it with its
 * template. The second test cracks an egg in a real level and follows the chicken across the
 * screen until its goal counts it. OnScreen and Above turn board positions into pixels and into
 * height over the straight way.
 */
using Quillmoor.Game.Tests.Match3.Board;
using Constants = Quillmoor.Match3.Constants;

namespace Quillmoor.Game.Tests.Match3.Rules;

public sealed class CollectedCopyTests : BoardFixture
{
    /// <summary>The names under which pieces report what flies from them to their goal, with the piece whose look it has.</summary>
    public static TheoryData<string, string> Flights => new()
    {
        { Constants.FLY_LADYBUG, "board/bottle" },
        { Constants.FIREWORK, "board/firework" },
        { Constants.EGG_CHICKEN_FLY, "board/chicken-flying" },
    };

    [Theory]
    [MemberData(nameof(Flights))]
    public void What_a_piece_reports_by_name_is_a_picture_the_level_can_fly_to_its_goal_drawn_above_the_board(string name, string sprite)
    {
        Play(Level(null, "oooo", "oooo"));
        var report = new CollectItemData { prefabName = name, bornPos = new Vector3(1, 2, 0) };
        // Taken before the copy is made and compared at the end. The list may be missing
        // altogether, which counts as 0.
        var boardItems = Board.GetCachedItems(typeof(Firework))?.Count ?? 0;

        var copy = CollectLevelLogic.CreateCollectChip(report);

        Assert.NotNull(copy);
        var drawn = Templates.Get(BoardEffects.Path + name).GetAllInChildren<SpriteView>(includeInactive: true);
        // Single also requires that the template draws just one picture.
        Assert.Equal(Art.Sprite(sprite).Name, Assert.Single(drawn).Sprite?.Name);
        // Each picture is raised by 800 from its order in the template, so pictures drawn over one
        // another would keep their order.
        Assert.Equal(drawn.Select(picture => picture.Order + 800), copy.GetAllInChildren<SpriteView>(includeInactive: true).Select(picture => picture.Order));
        Assert.Equal((1f, 2f), (copy.Transform.Position.X, copy.Transform.Position.Y));
        // A picture only: the copy of a piece would join the board's lists beside the piece that went off.
        Assert.Null(copy.Get<Chip>());
        Assert.Equal(boardItems, Board.GetCachedItems(typeof(Firework))?.Count ?? 0);
    }

    [Fact]
    public void A_hit_egg_sends_its_chicken_up_out_of_the_nest_and_on_to_its_goal_on_the_screen_which_counts_it_when_it_lands()
    {
        UIMainController.Instance.RequireWindow<UISimpleWindow>(HUDController.WINDOW_POMBLE_GAME_UI).OpenWindow();
        var level = Level(null, "oooo", "oooo", "oooo");
        // The nest is an empty box of level 1 with a chicken in it, written into the level's data
        // before Play builds the board from it.
        var nest = level.lines[1].cells[1];
        (nest.box, nest.boxLevel, nest.chicken) = (LevelData.BOX_EMPTY, 1, LevelData.CHICKEN_EMPTY);
        // Two are needed and only one egg is hit, so the goal is still open when the chicken
        // lands.
        level.collectEggChicken = new CollectEggChicken { need = 2 };
        Play(level);
        var egg = Assert.Single(SceneStack.FindAll<EggChicken>());
        var slot = HUDController.GetCollectPanelSlot((int)Constants.ChipType.EggChicken)!;
        // Where the player sees the goal's icon, and where the chicken starts, both on the screen.
        var goal = slot.SceneObject.GetInParents<UiCanvas>()!.WorldToScreen(slot.GetPos());
        var start = OnScreen(egg.Transform.Position);

        SessionAssistant.EventCount++;
        egg.TryCrush();
        RunFrames();
        // The flying copy is a separate object from the egg and is found by the name it was
        // reported under.
        var chicken = SceneStack.FindObject(Constants.EGG_CHICKEN_FLY);
        Assert.NotNull(chicken);
        var (rise, nearest, last) = (float.MinValue, float.MaxValue, start);
        // Inexact matching lets a subclass of the collecting logic pass. Single holds because the
        // egg goal is the level's only one.
        var task = Assert.IsType<CollectLevelLogic>(SessionAssistant.logic, exactMatch: false).TaskList.Single();
        RunUntil(() =>
        {
            // The chicken may be destroyed between two samples. OrNull turns a destroyed object
            // into a real null, so its position is not read after that.
            if (chicken.OrNull() is { } flying)
            {
                last = OnScreen(flying.Transform.Position);
                rise = MathF.Max(rise, Above(last, start, goal));
                nearest = MathF.Min(nearest, Vector2.Distance(last, goal));
            }

            return task.Collected == 1;
        }, 300);

        Assert.True(nearest < 10, $"The chicken came no nearer than {nearest} pixels to its goal at {goal}; it was last seen at {last}.");
        // A straight flight would give a rise near 0, so more than 20 pixels shows that the
        // chicken goes up before it goes on.
        Assert.True(rise > 20, $"The chicken rose only {rise} pixels above the straight way to its goal.");
        Assert.Null(chicken.OrNull());
    }

    private static Vector2 OnScreen(Vector3 onBoard) => FieldCamera.WorldToScreenPoint(onBoard).XY;

    /// <summary>How far a point lies above the straight line from a start to an end, across the screen's rows.</summary>
    private static float Above(Vector2 point, Vector2 start, Vector2 end)
    {
        // Projects the point on the unit normal of the way. From (0,0) to (100,0) the normal is
        // (0,1), and the point (50,20) gives 20. Start and end must differ, as their distance is
        // the divisor.
        var way = end - start;
        var across = new Vector2(-way.Y, way.X) / way.Length();
        var side = Vector2.Dot(point - start, across);
        // The normal turns over when the way leads left: to (-100,0) it is (0,-1), and (-50,20)
        // gives -20. The change of sign makes it 20 again, so larger Y counts as above in both
        // directions.
        return way.X < 0 ? -side : side;
    }
}
