namespace Quillmoor.Cutscenes;

/// <summary>An action on a building of the ranch, found by name whenever it is needed. A skip still changes the building.</summary>
public abstract class ActionBuildingBase : ActionBase
{
    public string BuildingName = "";

    public Building? Building => GameController.HasInstance ? Game.LocationsIfBuilt?.GetBuildingByName(BuildingName) : null;

    public override void Start()
    {
        base.Start();
        Apply();
        Finish();
    }

    public override void ForceFinish()
    {
        base.ForceFinish();
        Apply();
    }

    public void OpenSpeedUpWindow()
    {
        if (ParentQuest is { } quest)
            UIMainController.Instance.GetWindow<UISpeedUpPopup>(UIConstants.POPUP_SPEED_UP)?.OpenPopup(quest, static _ => { });
    }

    protected abstract void Apply();

    protected static void Save()
    {
        if (StorageController.HasInstance)
            StorageController.Instance.SaveAll();
    }

    protected XmlParameters BuildingParameters(XmlParameters own)
    {
        own["building"] = value => BuildingName = value.Text;
        own[DoNotWait] = ReadDoNotWait;
        return own;
    }
}

/// <summary>Shows a progress look; in a quest that takes time, it starts the quest's build timer on the building instead.</summary>
public sealed class ActionBuildingBuild : ActionBuildingBase
{
    public string ProgressSkin = "";
    public bool _ignoreQuestTimer;

    protected override XmlParameters Parameters => BuildingParameters(new()
    {
        ["step"] = value => ProgressSkin = value.Text,
        ["ignorequesttimer"] = value => _ignoreQuestTimer = value.Flag,
    });

    protected override void Apply()
    {
        if (Building is not { } building)
            return;

        if (!_ignoreQuestTimer && ParentQuest is { Duration: not 0 } quest)
        {
            quest.TimedBuilding = BuildingName;
            quest.StartTimer();
            building.ChangeProgressSkin(ProgressSkin);
            Save();
        }
        else
        {
            Game.Locations.ProgressBuilding(BuildingName, ProgressSkin);
        }
    }
}

/// <summary>Shows a progress look at once, whatever the quest.</summary>
public sealed class ActionBuildingProgress : ActionBuildingBase
{
    private const string TutorialBridge = "L1_BridgeOld";

    public string ProgressSkin = "";

    protected override XmlParameters Parameters => BuildingParameters(new() { ["step"] = value => ProgressSkin = value.Text });

    public override void Start()
    {
        CurrentState = DoNotWaitForFinish ? State.RunningDetached : State.Running;
        if (BuildingName == TutorialBridge)
            CutsceneLog.TutorialStep("customization_start");
        Apply();
        Finish();
    }

    protected override void Apply()
    {
        if (Building is not null)
            Game.Locations.ProgressBuilding(BuildingName, ProgressSkin);
    }
}

/// <summary>Puts a building back into the final look it had before.</summary>
public sealed class ActionBuildingProgressLastSkin : ActionBuildingBase
{
    protected override void Apply() => Game.LocationsIfBuilt?.ProgressLastSkinBuilding(BuildingName);
}

/// <summary>Ends a timed build: the building stands built, or ready to be customised.</summary>
public sealed class ActionBuildingFinish : ActionBuildingBase
{
    /// <summary>Read for authors; the finished look is the one the building wears.</summary>
    public string ProgressSkin = "";

    protected override XmlParameters Parameters => BuildingParameters(new() { ["step"] = value => ProgressSkin = value.Text });

    protected override void Apply()
    {
        if (Building is not { } building)
            return;

        building.FinishTimedBuild();
        building.UpdateGameObjectCurrentSkin(BuildingTransitionType.Progress);
        Save();
    }
}
