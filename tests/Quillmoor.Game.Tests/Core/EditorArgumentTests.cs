/*
 * Checks two helpers: a component that passes the number typed in an input field on to a set of
 * timer bomb actions, and the conversion between a dictionary and an ordered key-value list.
 */
using Quillmoor.Tools;

namespace Quillmoor.Game.Tests.Core;

public sealed class EditorArgumentTests : GameFixture
{
    [Theory]
    [InlineData("7", 7)]
    [InlineData("0", 1)]
    [InlineData("-3", 1)]
    [InlineData("", 10)]
    [InlineData("-", 10)]
    public void The_typed_moves_reach_every_timer_bomb_tool_and_never_fall_below_one(string typed, int moves)
    {
        var tools = new SceneObject("Tools");
        AddChipAction[] bombs = [tools.Add<AddChipAction>(), tools.Add<AddChipAction>()];
        // Ten is the value that unreadable text must leave standing: "" and "-" expect 10, while
        // "0" and "-3" are read as numbers and raised to 1.
        foreach (var bomb in bombs)
            bomb.chipAddingArgs = new SChipAddingArgs(10);
        var field = new SceneObject("Moves").Add<InputField>();
        field.SceneObject.Add(new TimerBombArgsSetter { Actions = bombs });
        RunFrames();

        field.Text = typed;

        Assert.All(bombs, bomb => Assert.Equal(moves, bomb.chipAddingArgs.TimerBombMovesCount));
    }

    [Fact]
    public void A_key_value_list_and_a_dictionary_turn_into_each_other_in_order()
    {
        var list = new Dictionary<string, int> { ["b"] = 2, ["a"] = 1 }.ToKVPList();

        Assert.Equal(["b", "a"], list.Keys);
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }, list.ToDictionary());
    }
}
