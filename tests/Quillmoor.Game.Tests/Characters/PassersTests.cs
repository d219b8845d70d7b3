/*
 * Follows passers-by from their appearance to their leaving, and checks that they give way to a
 * character of the same kind kept by the story. Tests turn spawning on through the shared
 * PassersController and watch its Spawned list, while story characters come and go through
 * GameController or a story action. Spawning takes game time, so the waits carry generous limits.
 * A passer whose SceneObject is null has left the map.
 */
namespace Quillmoor.Game.Tests.Characters;

public sealed class PassersTests : MapFixture
{
    [Fact]
    public void A_passer_by_that_appears_goes_its_own_way_and_its_leaving_frees_the_place_for_the_next()
    {
        var passers = PassersController.Instance;
        passers.TurnSpawnOn();
        RunUntil(() => passers.Spawned.Count == 1, seconds: 60);

        var passer = passers.Spawned[0];
        var start = passer.Transform.Position;
        // Two outcomes end this wait: the passer starts walking, or it has already gone. The
        // assertion below accepts both, and otherwise asks for more than half a unit of movement.
        RunUntil(() => passer.MovementController!.IsMoving || passer.SceneObject == null, seconds: 20);
        RunSeconds(1);
        Assert.True(passer.SceneObject == null || Vector3.Distance(start, passer.Transform.Position) > 0.5f, "the passer-by stood where it appeared");

        // The next passer may take the freed place between two looks at the list, so a different
        // first entry counts as leaving just as an empty list does.
        RunUntil(() => passers.Spawned.Count == 0 || passers.Spawned[0] != passer, seconds: 240);
    }

    [Fact]
    public void A_kind_that_the_story_keeps_on_the_map_comes_by_as_no_passer_by()
    {
        // The ranch dog, once the story has brought it home.
        GameController.Instance.CreateCharacterInScene("Dog", "Dog", Vector3.Zero, Vector3.Zero, idleEnabled: false);
        var passers = PassersController.Instance;
        passers.TurnSpawnOn();
        // The other tests allow this same minute for a passer to appear, so a list still empty
        // after it points to the dog's presence. Removing the dog then lets one spawn within the
        // same limit.
        RunSeconds(60);
        Assert.Empty(passers.Spawned);

        GameController.Instance.RemoveCharacterFromScene("Dog");
        RunUntil(() => passers.Spawned.Count == 1, seconds: 60);
    }

    [Fact]
    public void A_passer_by_of_a_kind_that_the_story_then_brings_home_leaves_so_that_only_one_stays()
    {
        var passers = PassersController.Instance;
        passers.TurnSpawnOn();
        RunUntil(() => passers.Spawned.Count == 1, seconds: 60);
        // Held from before the story action, because the stray is dropped from Spawned and could
        // not be reached through the list afterwards.
        var stray = passers.Spawned[0];

        // The dog yard is cleaned while the stray walks the ranch: its scene brings the ranch dog home.
        new ActionAddCharacter { characterName = "Dog", characterPrefabName = "Dog", characterPosition = new Vector3(10.2f, 0, 17.2f) }.Start();
        RunSeconds(1);

        Assert.True(stray.SceneObject == null, "the stray dog stayed beside the one the story brought home");
        Assert.Empty(passers.Spawned);
        // Null entries are passed over before the name is read. Exactly one "Dog" must remain, so
        // losing the story's dog along with the stray would fail too.
        Assert.Single(GameController.Instance.GetAllCharacters().Values, character => character != null && character.SceneObject.Name == "Dog");
    }

    [Fact]
    public void A_passer_by_taken_off_the_map_begins_no_stage_in_its_last_frame()
    {
        var passers = PassersController.Instance;
        passers.TurnSpawnOn();
        RunUntil(() => passers.Spawned.Count == 1, seconds: 60);
        var passer = passers.Spawned[0];
        var behaviour = passer.CharacterAI!;
        // The stage is taken from AvailableActions by its key below, so the behaviour must have
        // been given it first.
        RunUntil(() => behaviour.AvailableActions.ContainsKey("leave"), seconds: 5);

        // It is taken off as it arrives, in the frame after a stage began whose first act, a walk, looks for it by name.
        behaviour.Finish();
        behaviour.ActionQueue.Add(behaviour.AvailableActions["leave"].Duplicate());
        behaviour.StartIdle();
        // One frame starts the queued stage, and the check that follows confirms it. Without a
        // running stage, the removal would not meet the case under test.
        RunFrames(1);
        Assert.True(behaviour.ActionQueue is [{ IsRunning: true }, ..], "the stage did not begin");
        GameController.Instance.RemoveCharacterFromScene(passer.characterName);
        // Lets the frames after the removal run, in which the stage's walk could still look for a
        // name that is no longer on the map.
        RunFrames(2);

        Assert.True(passer.SceneObject == null, "the passer-by is still on the map");
    }
}
