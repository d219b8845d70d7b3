namespace Quillmoor.Game.Tests.Cutscenes;

/// <summary>What a cutscene does to the characters whose behaviour it cuts short.</summary>
public sealed class HeldCharacterTests : MapFixture
{
    /// <summary>
    /// Zoviz rests on the pier: her behaviour raises "sit", waits, and lowers it. A quest begun meanwhile holds her there, and its
    /// walk must still take her, where the raised seat kept her from moving and the cutscene waited for ever.
    /// </summary>
    [Fact]
    public void A_character_seated_by_its_behaviour_stands_up_for_a_cutscene_that_walks_it()
    {
        GameController.Instance.CreateCharacterInScene("Zoviz", "Zoviz", new Vector3(-2.6f, 0, 21.4f), Vector3.Zero, idleEnabled: false);
        var zoviz = GameController.Instance.GetCharacterByName("Zoviz")!;
        var behaviour = zoviz.CharacterAI!;
        var rest = new ActionStage { Owner = ActionStage.StageType.Character, ActionOwner = behaviour, BaseWeight = 1, Name = "rest" };
        rest.Add(new ActionBoolAnimation { Animation = "sit", IsPlayAnimation = true });
        rest.Add(new ActionPause { Duration = 30 });
        rest.Add(new ActionBoolAnimation { Animation = "sit", IsPlayAnimation = false });
        behaviour.AddStageToActionQueue(rest, reset: true);
        behaviour.Enable(true);
        behaviour.StartIdle();
        RunUntil(() => !zoviz.AnimController!.IsCanMove(), seconds: 5);

        var cutscene = DataAsset.Create<QuestObject>();
        cutscene.stage = [new ActionStageNode { action = [new GoToNode { CharacterName = "Zoviz", x = -4.0f, y = 21.0f, Speed = 2.4f }, new HideCutSceneNode()] }];
        Assert.True(ActionManager.Instance.PlayQuestObject(cutscene, new Quest { Id = "Walk" }, clear: true));

        RunUntil(() => !ActionManager.Instance.IsRunning, seconds: 15);
        Assert.True(zoviz.AnimController!.IsCanMove());
    }
}
