/*
 * Loads the stages named by objectName afresh on each StartInteract, spreads them into
 * stagesByWeight, and calls Action only if that worked. Subclasses override Action and draw from
 * stagesByWeight, which may be empty even then, so they must check its count.
 */
namespace Quillmoor.World;

/// <summary>What else a tap on a building sets going: the stages of a behaviour asset, chosen by weight.</summary>
public class BuildingInteractModifier : Component
{
    private const string Folder = "SettingsBundles/BuildingInteractScriptableObjects";

    public string objectName = "";
    public IStagesContainer? idleObject;
    public List<ActionStage> stages = [];
    public List<ActionStage> stagesByWeight = [];

    public virtual void StartInteract()
    {
        if (SetUp())
            Action();
    }

    public virtual void Action()
    {
    }

    private bool SetUp()
    {
        stages = [];
        idleObject = AssetBundlesLoader.Instance.GetQuestsResource<IStagesContainer>("settings", Folder, objectName, "asset");
        if (idleObject is null)
        {
            Log.Error($"BuildingInteractScriptableObjects/{objectName} Transform:{SceneObject.Name}");
            return false;
        }

        idleObject.GetActionStages(stages);
        // With nothing to choose between, the list is used as it is: a lone stage skips both the
        // weight and the condition checks.
        if (stages.Count < 2)
        {
            stagesByWeight = stages;
            return true;
        }

        if (stages.Sum(stage => stage.Weight) == 0)
        {
            Log.Error($"{objectName} sum of weights is 0");
            return false;
        }

        stagesByWeight = [];
        // Each stage is added once per unit of weight, so an even pick becomes a weighted one:
        // weights 3 and 1 give four entries, and the first stage is drawn three times in four.
        foreach (var stage in stages)
        {
            for (var i = 0; i < stage.Weight; i++)
            {
                stage.BaseWeight = stage.Weight;
                if (stage.UpdateConditions())
                    stagesByWeight.Add(stage);
            }
        }

        return true;
    }
}
