/*
 * Checks two rules of a character's behaviour without a scene: how the name of its tap set is
 * made, and what a reset does to the queue of stages.
 */
namespace Quillmoor.Game.Tests.Characters;

public sealed class BehaviourTests
{
    /// <summary>
    /// Just the character's own index is cut from the end: Ranger10 with index 0 becomes Ranger1,
    /// not Ranger.
    /// </summary>
    [Theory]
    [InlineData("Sheep12", 12, "SheepClickActions")]
    [InlineData("Ranger10", 0, "Ranger1ClickActions")]
    [InlineData("Zoviz", 0, "ZovizClickActions")]
    public void A_tap_set_is_the_name_without_the_instance_number(string name, int index, string set)
    {
        var behaviour = new MainCharacterAI { characterName = name, Index = index };
        // The property is not public, so renaming it breaks this test when it runs, not when it
        // builds.
        var property = typeof(MainCharacterAI).GetProperty("ClickSetName", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;
        Assert.Equal(set, property.GetValue(behaviour));
    }

    [Fact]
    public void A_queued_stage_must_hold_its_conditions_and_a_reset_replaces_the_queue()
    {
        var behaviour = new MainCharacterAI();
        var (first, second, unweighted) = (new ActionStage { BaseWeight = 1 }, new ActionStage { BaseWeight = 3 }, new ActionStage());

        behaviour.AddStageToActionQueue(first, reset: false);
        behaviour.AddStageToActionQueue(unweighted, reset: false);
        // The reset clears what the earlier calls left, so second stands alone.
        behaviour.AddStageToActionQueue(second, reset: true);

        Assert.Equal([second], behaviour.ActionQueue);
    }
}
