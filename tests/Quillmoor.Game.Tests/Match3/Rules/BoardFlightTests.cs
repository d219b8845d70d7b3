/*
 * Follows flights between the board and the level's interface and checks where they end. Board
 * positions go through FieldCamera and interface positions through their UiCanvas, so that both
 * can be compared in screen pixels. Each test starts a flight, samples it inside the condition of
 * RunUntil until the game reports the arrival, and asserts on the extreme value seen. A distance
 * under 10 pixels counts as a hit.
 */
using Quillmoor.Game.Tests.Match3.Board;

namespace Quillmoor.Game.Tests.Match3.Rules;

/// <summary>What flies on the board to a place that the level's interface shows: the cannon's energy and ball, a found treasure.</summary>
public sealed class BoardFlightTests : BoardFixture
{
    /// <summary>A board of open cells only, under the level's interface, where nothing but the flight under test moves.</summary>
    private void PlayAnOpenBoard() => PlayUnderTheHud(Level(null, "oooo", "oooo", "oooo"));

    [Fact]
    public void A_bomb_s_energy_flies_on_the_board_to_the_cannon_s_bar_where_the_screen_shows_it_and_then_fills_it()
    {
        PlayAnOpenBoard();
        var bar = HUDController.GetEnergyBar()!;
        var goal = bar.SceneObject.GetInParents<UiCanvas>()!.WorldToScreen(bar.GetCollectPoint());
        var bomb = Board.GetSlot(1, 1)!.Transform;
        // Effects already active are remembered, so that the sparks of this flight can be told
        // from them by elimination.
        var idle = SceneStack.FindAll<ParticleEffectBase>().Where(effect => effect.SceneObject.IsActive).ToHashSet();

        Board.StartRoutine(SessionAssistant.logic!.CollectEnergyFromBombs(bomb, 2, 2));
        RunFrames();
        var sparks = SceneStack.FindAll<ParticleEffectBase>().Where(effect => effect.SceneObject.IsActive && !idle.Contains(effect)).ToList();
        Assert.Equal(2, sparks.Count);
        // Starting at the largest float makes a spark that is never sampled fail the distance
        // check.
        var nearest = sparks.ToDictionary(spark => spark, _ => float.MaxValue);
        RunUntil(() =>
        {
            // A spark that is no longer active has ended its flight, so its position is left out.
            foreach (var spark in sparks.Where(spark => spark.SceneObject.IsActive))
                nearest[spark] = MathF.Min(nearest[spark], Vector2.Distance(FieldCamera.WorldToScreenPoint(spark.Transform.Position).XY, goal));
            // Ends the wait as soon as energy is counted, so an approach after the bar has begun
            // to fill would come too late.
            return bar.Value > 0;
        }, 300);

        Assert.All(nearest.Values, distance => Assert.True(distance < 10, $"A spark came no nearer than {distance} pixels to the bar at {goal}."));
    }

    [Fact]
    public void A_full_bar_fires_the_cannon_whose_ball_flies_to_the_cell_it_loads_as_the_screen_shows_it()
    {
        PlayAnOpenBoard();
        // IsType demands exactly this class and returns the bar as that type, which the shot's
        // members below need.
        var cannon = Assert.IsType<UICannonEnergyBarBoosterElement>(HUDController.GetEnergyBar());
        var cell = Board.GetSlot(2, 1)!;
        var target = FieldCamera.WorldToScreenPoint(cell.Transform.Position).XY;
        var canvas = cannon.SceneObject.GetInParents<UiCanvas>()!;
        var nearest = float.MaxValue;

        // The cell is chosen before the bar is filled, because a full bar sets off the shot.
        cannon.CustomSlotForNextShot = cell;
        cannon.Value = 1;
        RunUntil(() =>
        {
            nearest = MathF.Min(nearest, Vector2.Distance(canvas.WorldToScreen(cannon.shotFlightPs.Transform.Position), target));
            // The sample comes before the check, so the position at the moment the shot ends is
            // still measured.
            return !cannon.IsGoingToShoot;
        }, 300);

        Assert.True(nearest < 10, $"The ball came no nearer than {nearest} pixels to its cell at {target}.");
        Assert.True(Vector2.Distance(canvas.WorldToScreen(cannon.shotExplosionPs.Transform.Position), target) < 10, "The ball burst away from its cell.");
        // The shot must also have an effect on the board: the chip now in the cell carries a
        // CannonBomb.
        Assert.NotNull(cell.GetChip()?.SceneObject.Get<CannonBomb>());
    }

    [Fact]
    public void A_found_treasure_flies_to_its_goal_above_the_chips_and_fades_as_it_lands()
    {
        PlayAnOpenBoard();
        const int photoPart = (int)Quillmoor.Match3.Constants.ChipType.PhotoPart;
        // The same id links the panel's slot, the goal and the collected item. The slot is added
        // first, so that the flight has a place to go.
        HUDController.AddSlotToCollectPanel(photoPart, 1);
        var goal = new PhotopartPanelCollectingTask(photoPart, 1);
        var treasure = Templates.Get(FixtureTemplates.Folder + Quillmoor.Match3.Constants.GNOME).Copy().Require<Gnome>();
        var picture = treasure.SceneObject.GetInChildren<SpriteView>()!;
        var (order, lowest) = (picture.Order, 1f);

        Board.StartRoutine(goal.CollectAction(new CollectItemData { id = photoPart, item = treasure.Transform, upScale = 0.48f }));
        RunFrames();
        // The picture is raised by exactly 100 from its own order, already at the start of the
        // flight.
        Assert.Equal(order + 100, picture.Order);
        RunUntil(() =>
        {
            // Keeps the lowest alpha seen from the full 1 down. The fade has to pass below 0.5 by
            // the time the goal counts the treasure.
            lowest = MathF.Min(lowest, picture.Color.A);
            return goal.Collected == 1;
        }, 300);
        Assert.True(lowest < 0.5f, $"The treasure's picture kept an alpha of {lowest} to the end of its flight.");
    }
}
