namespace Quillmoor.World;

public sealed partial class Building
{
    /// <summary>While a tutorial asks for a tap on the building, a tap opens its choice of looks as a long press does.</summary>
    public bool TapOpensCustomization { get; set; }

    /// <summary>A tap: finishes a build that waits for it, or offers to hurry one that runs.</summary>
    public void OnBuildingClick()
    {
        if (TapOpensCustomization && IsCustomizable())
        {
            StartBuildingCustomize();
            return;
        }

        if (Parent is null)
            return;

        if (_currentState == State.WaitingForButton)
            Parent.Complete();
        else if (_currentState == State.Building)
            UIMainController.Instance.GetWindow<UISpeedUpPopup>(UIConstants.POPUP_SPEED_UP)?.OpenPopup(Parent, static _ => { });
    }

    /// <summary>A long press on a finished building opens its customisation, paid.</summary>
    public void StartBuildingCustomize()
    {
        if (!IsCustomizable())
            return;

        _customizing = true;
        MapHud.Find()?.OpenCustomizeBuildingWindow(this, static _ => { }, freeCustomization: false);
    }

    public void GetFreeCustomization(BuildingSkinOption option)
    {
        if (!IsCustomizable())
            return;

        option.Purchased = true;
        ChangeCustomizeSkin(option.Name, BuildingTransitionType.FreeCustomization);
        Save();
    }

    /// <summary>Buys an option for coins. The look does not change here: the window shows it next.</summary>
    public bool BuyCustomiazation(BuildingSkinOption option)
    {
        if (!IsCustomizable())
            return false;

        var itemId = QuillmoorAnalyticsController.GetBuildingCustomizedString(option, this);
        if (!GameController.Instance.TrySpendCoins(option.Price, PurchaseCategory.Buildings, itemId))
            return false;

        if (Achievements.HasInstance)
            Achievements.Instance.TrackSetCustomLocObject(1);
        option.Purchased = true;
        Save();
        return true;
    }

    public bool TryUpdateCustomization(BuildingSkinOption option)
    {
        if (!IsCustomizable() || !option.Purchased)
            return false;

        ChangeCustomizeSkin(option.Name, BuildingTransitionType.None);
        Save();
        return true;
    }
}
