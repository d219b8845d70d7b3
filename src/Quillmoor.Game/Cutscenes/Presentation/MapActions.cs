/*
 * Opens the reward chest and fades a location's shadow as cutscene steps, with the nodes that
 * build both. The chest action listens to its popup's state and finishes on Closed, or straight
 * after opening if it is told not to wait. The shadow action starts its fade and finishes in the
 * same call.
 */
namespace Quillmoor.Cutscenes;

/// <summary>Opens the reward chest with a pack, and waits until it closes unless told not to.</summary>
public sealed class ActionShowChest : ActionBase
{
    public ProductsPackWithLevel? productsPackWithLevel;
    public CurrencySource currencySource;

    [NonSerialized] private UIRewardChestPopup? uiRewardChestPopup;

    public override void Start()
    {
        base.Start();
        OpenWindow();
    }

    /// <summary>
    /// Lets go of the event only in the waiting case, since OpenWindow subscribes only then.
    /// Otherwise the popup would go on calling an action that is over.
    /// </summary>
    public override void Finish()
    {
        base.Finish();
        if (uiRewardChestPopup != null && !DoNotWaitForFinish)
            uiRewardChestPopup.OnCurrentWindowState -= OnChangeState;
    }

    /// <summary>
    /// Needs both a UI controller and a pack; if either or the popup itself is missing, the action
    /// finishes at once and the scene goes on.
    /// </summary>
    public void OpenWindow()
    {
        uiRewardChestPopup = UIMainController.HasInstance && productsPackWithLevel != null
            ? UIMainController.Instance.GetWindow<UIRewardChestPopup>(UIConstants.POPUP_REWARD_CHEST)
            : null;
        if (uiRewardChestPopup == null)
        {
            Finish();
            return;
        }

        // The pack is set before the popup opens, so that it opens with its contents in place.
        uiRewardChestPopup.SetData(productsPackWithLevel, currencySource);
        uiRewardChestPopup.OpenWindow();
        if (DoNotWaitForFinish)
            Finish();
        else
            uiRewardChestPopup.OnCurrentWindowState += OnChangeState;
    }

    /// <summary>
    /// States other than Closed are passed over, and the check for completion keeps a close after
    /// the end from finishing the action twice.
    /// </summary>
    public void OnChangeState(UIBaseWindow.WindowState state)
    {
        if (state == UIBaseWindow.WindowState.Closed && !IsCompleted)
            Finish();
    }
}

/// <summary>Fades a location out of its shadow, or into it. A skip fades it all the same.</summary>
public sealed class ActionLocationShadow : ActionBase
{
    public string locationName = "";

    /// <summary>Into the shadow; no node sets it, so nodes fade back to the light.</summary>
    public bool side;

    public override void Start()
    {
        base.Start();
        ChangeLocationShadow();
        Finish();
    }

    /// <summary>
    /// Start may not have run when a skip comes, so the fade is asked for here as well.
    /// </summary>
    public override void ForceFinish()
    {
        base.ForceFinish();
        ChangeLocationShadow();
    }

    /// <summary>
    /// An empty name, a missing game controller or locations that are not built yet leave the map
    /// as it is, without an error.
    /// </summary>
    public void ChangeLocationShadow()
    {
        if (locationName != "" && GameController.HasInstance)
            Game.LocationsIfBuilt?.ChangeLocationShadow(locationName, side);
    }
}

[NodeGroup(NodeGroupAttribute.GroupConstants.OTHER)]
public sealed class ShowChestNode : ActionNode
{
    public ProductsPackWithLevel? productsPackWithLevel;
    public CurrencySource currencySource;

    /// <summary>
    /// A node without a pack still gives an action, which finishes without opening anything.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionShowChest { DoNotWaitForFinish = DoNotWaitForFinish, productsPackWithLevel = productsPackWithLevel, currencySource = currencySource };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.OTHER)]
public sealed class LocationShadowNode : ActionNode
{
    public string locationName = "";

    public override string Type => "locationshadow";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionLocationShadow { DoNotWaitForFinish = DoNotWaitForFinish, locationName = locationName };
}
