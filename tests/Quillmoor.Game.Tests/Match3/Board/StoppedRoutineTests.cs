/*
 * Plays each routine of a table once undisturbed, to measure for how many frames it holds
 * something, and then again for every stopping point up to that number. An entry of Routines gives
 * the board's rows and a delegate that starts the routine, Run plays one round on a new board, and
 * Held lists what is still taken. Some of the locks are static, so a round has to be judged before
 * its board is removed and the next one built.
 */
using Quillmoor.Game.Tests.Match3.Pieces;

namespace Quillmoor.Game.Tests.Match3.Board;

/// <summary>
/// A routine of the board can be stopped at any of its waits: by a retry, by leaving the level, or by its object going away. Each
/// routine here is stopped after every frame of its run in turn, and once the board has settled nothing may still be held.
/// </summary>
public sealed class StoppedRoutineTests : GameFixture
{
    /// <summary>
    /// Seconds given to the board after the stop, so that falls and routines of other components
    /// can finish before anything counts as left behind.
    /// </summary>
    private const float Settling = 2;

    /// <summary>
    /// The delegate has to return the component the routine runs on, because that is where
    /// StopAllRoutines is called; with another owner the routine would run on to its end and the
    /// test would prove nothing. Rows are written top first and y counts from the bottom, so the H
    /// of "abc", "aHb" is in Slot(1, 0).
    /// </summary>
    private static readonly Dictionary<string, (string[] Rows, Func<TestBoard, Component> Start)> Routines = new()
    {
        ["a tap on a group"] = (["abc", "aab"], board => Started(board.Slot(0, 0).slotForChip, holder => holder.OnClick())),
        ["a tap on a power-up"] = (["abc", "aHb"], board => Started(board.Slot(1, 0).slotForChip, holder => holder.OnClick())),
        ["the board kept busy for a while"] = (["ab"], board => Started(board.Session, _ => SessionAssistant.AnimateForSeconds(0.5f))),
        ["a line bomb going off"] = (["abcab", "aaHaa", "bcabc"], board => Started(board.Boost, boost => boost.StartRoutine(
            boost.ActivateExploudeForBomb((BombBase)board.ChipAt(2, 1)!.ChipBehaviour!)))),
        ["a cross bomb's own destroy"] = (["abcab", "aaXaa", "bcabc"], board => Started(board.ChipAt(2, 1)!.ChipBehaviour!, bomb =>
        {
            bomb.GetChip()!.DestroyChip();
        })),
        ["a pair of line bombs"] = (["abcab", "aHVaa", "bcabc"], board => Started(board.Boost, boost => boost.StartRoutine(
            boost.ActivateExploudeForBomb((BombBase)board.ChipAt(1, 1)!.ChipBehaviour!, (BombBase)board.ChipAt(2, 1)!.ChipBehaviour!)))),
        ["a rainbow's strike"] = (["abcab", "aaRba", "bcabc"], board => Started((Rainbow)board.ChipAt(2, 1)!.ChipBehaviour!,
            rainbow => rainbow.ActivateForChips(0))),
        ["a mole booster"] = (["abc", "aab", "cab"], board => Started(new SceneObject("Boosters").Add<BoosterMole>(),
            mole => mole.ApplyBoost(board.Slot(0, 0), null))),
        ["a windmill booster"] = (["abc", "aab", "cab"], board => Started(new SceneObject("Boosters").Add<BoosterMill>(),
            mill => mill.ApplyBoost(board.Slot(0, 0), null))),
        ["a lasso booster"] = (["abc", "aab", "cab"], board => Started(new SceneObject("Boosters").Add<BoosterLasso>(),
            lasso => lasso.ApplyBoost(board.Slot(1, 1), null))),
        ["a beehive booster"] = (["abc", "aab", "cab"], board => Started(new SceneObject("Boosters").Add<BoosterBeehive>(),
            hive => hive.ApplyBoost(board.Slot(0, 0), null))),
    };

    /// <summary>
    /// The cases carry names instead of rows and delegates, so a failing one can be told by its
    /// routine.
    /// </summary>
    public static TheoryData<string> Names => [.. Routines.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Stopped_at_any_wait_a_routine_of_the_board_leaves_nothing_held(string name)
    {
        var (rows, start) = Routines[name];
        var run = Run(rows, start, stopAfter: null);
        Assert.True(run.HeldFrames > 0, $"{name} held nothing at all, so stopping it proves nothing.");

        // At 0 the routine is stopped before any frame has run. The upper end is included, so the
        // last stop comes just after the final hold was let go.
        for (var frames = 0; frames <= run.HeldFrames; frames++)
        {
            var stopped = Run(rows, start, frames);
            Assert.True(stopped.Held.Count == 0, $"{name}, stopped after {frames} frames, left held: {string.Join(", ", stopped.Held)}");
        }
    }

    /// <summary>
    /// Handing the owner back lets an entry start its routine and name its component in one
    /// expression, with the lambda's argument already of the right type.
    /// </summary>
    private static Component Started<T>(T owner, Action<T> start) where T : Component
    {
        start(owner);
        return owner;
    }

    // Plays the routine, stopped after the given frames or not at all, and then lets the board settle.
    private (int HeldFrames, List<string> Held) Run(string[] rows, Func<TestBoard, Component> start, int? stopAfter)
    {
        // The flag is static, so a round that left it false would otherwise be held against the
        // next one too.
        CollectLevelLogic.canFlyChip = true;
        var board = TestBoard.Build(rows);
        // Chips that are kept out of matches as soon as the board is built are not the routine's
        // doing. If they counted, Held would not become empty and the undisturbed run would go on
        // for all 600 frames.
        var keptOut = board.Field.allChips.Where(chip => chip.lockMatch).ToHashSet();
        var owner = start(board);
        var heldFrames = 0;
        // An undisturbed run ends once 30 frames in a row hold nothing, which bridges short gaps
        // between two holds. With the last hold seen in frame 41, heldFrames is 42 and the loop
        // ends at frame 72. A stopped run simply plays the given number of frames.
        for (var frame = 0; frame < 600 && (stopAfter is null ? frame - heldFrames < 30 : frame < stopAfter); frame++)
        {
            if (Held(board, keptOut).Count > 0)
                heldFrames = frame + 1;
            RunFrames();
        }

        // Routines that were started on other components are not stopped here and go on during the
        // settling.
        if (stopAfter is not null)
            owner.StopAllRoutines();
        RunSeconds(Settling);
        var held = Held(board, keptOut);
        board.Remove();
        RunFrames();
        return (heldFrames, held);
    }

    private static List<string> Held(TestBoard board, HashSet<Chip> keptOutFromTheStart)
    {
        var session = board.Session;
        var held = new List<string>();
        void Check(bool isHeld, string what)
        {
            if (isHeld)
                held.Add(what);
        }

        // Comparing with 0 also catches a counter that was released once too often and fell to -1.
        Check(session.animate != 0, $"animate {session.animate}");
        Check(session.matching != 0, $"matching {session.matching}");
        Check(session.gravity != 0, $"gravity {session.gravity}");
        Check(session.transporting != 0, $"transporting {session.transporting}");
        Check(session.timerBomb != 0, $"timer bombs {session.timerBomb}");
        Check(ControlAssistant.IsInputLocked, "the input");
        Check(ControlAssistant.IsSwapLocked, "the swaps");
        Check(!CollectLevelLogic.canFlyChip, "the flights");
        foreach (var slot in board.Field.slots.Values)
        {
            Check(slot.waitChip != 0, $"cell {slot.x},{slot.y} waits for {slot.waitChip}");
            Check(slot.slotForChip.isLocked, $"cell {slot.x},{slot.y} tapped");
            // The pattern passes over empty cells as well, where GetChip gives null.
            Check(slot.GetChip() is { lockMatch: true } chip && !keptOutFromTheStart.Contains(chip), $"chip at {slot.x},{slot.y} kept out of matches");
        }

        return held;
    }
}
