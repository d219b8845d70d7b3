namespace Quillmoor.World;

public sealed partial class UICustomizeBuildingWindow
{
    public void OnAcceptButtonClick()
    {
        if (_targetBuilding is not { } building || AlreadyChosen(nameof(OnAcceptButtonClick)))
            return;

        _accepted = true;
        var option = _selectedSkin ?? building.GetCurrentBuildingSkin();
        if (freeCustomization)
        {
            building.GetFreeCustomization(option);
        }
        else
        {
            if (!option.Purchased && !building.BuyCustomiazation(option))
            {
                building.UpdateGameObjectCurrentSkin(BuildingTransitionType.None);
                if (IapController.HasInstance)
                    IapController.Instance.TrackCurrentSource(IAPSource.Customization, building.buildingName);
                UIMainController.Instance.GetWindow<UIPopupWindow>(UIConstants.POPUP_BANK)?.OpenPopup(static _ => { });
            }

            building.TryUpdateCustomization(option);
            building.Object.OrNull()?.AnimateBuildingTransition(BuildingTransitionType.FreeCustomization, building.CurrentState, building.CurrentSkin);
        }

        PlayCustomizeAnimation(building);
        CloseCustomizeBuildingWindow();
    }

    public void OnDeclineButtonClick()
    {
        if (_targetBuilding is not { } building || AlreadyChosen(nameof(OnDeclineButtonClick)))
            return;

        _canceled = true;
        building.FinishChangeSkin();
        if (freeCustomization)
        {
            // A first choice declined takes the first look; a look chosen before stays, where the offer of a new one would take it away.
            building.UpdateGameObjectCurrentSkin(BuildingTransitionType.None);
            building.GetFreeCustomization(ChosenBefore(building) ?? building.GetDefaultCustomizeSkin());
        }
        else
        {
            building.Object.OrNull()?.AnimateBuildingTransition(BuildingTransitionType.FreeCustomization, building.CurrentState, building.CurrentSkin);
            building.UpdateGameObjectCurrentSkin(BuildingTransitionType.None);
        }

        PlayCustomizeAnimation(building);
        CloseCustomizeBuildingWindow();
    }

    private static BuildingSkinOption? ChosenBefore(Building building) =>
        building.SkinOptions.Values.FirstOrDefault(option => option.Purchased && option.Name == building.CurrentSkin);

    private bool AlreadyChosen(string what)
    {
        if (!_accepted && !_canceled)
            return false;

        Log.Warning($"[UICustomizeBuildingWindow.{what}] Building {_targetBuilding?.buildingName} customize already canceled or accepted! ");
        return true;
    }

    /// <summary>The repair animation of the look now shown; it clears the building's customising flag when it ends.</summary>
    private void PlayCustomizeAnimation(Building building)
    {
        if (building.Object is not { } item || item == null)
            return;

        foreach (var skin in item.buildingSkins)
        {
            if (skin == null || skin.Name != building.CurrentSkin)
                continue;

            if (skin.Get<PlayCustomizeBuildingAnimation>() is { } repair)
            {
                repair.PlayCustomizeAnimation();
                _repairStarted = true;
            }
        }
    }

    private void CloseCustomizeBuildingWindow()
    {
        foreach (var card in _elements)
            card.button.OrNull()?.Clicked = null;
        _customizeChangeColor.ForEach(tint => tint.SetDefault());

        // Without a repair animation nothing else ends the customising, and characters would keep away from the building.
        if (!_repairStarted)
            _targetBuilding?.FinishChangeSkin();

        // The window closes before its opener hears the result, so that an opener that goes straight on to the next choice
        // opens this window again rather than having it closed under its feet.
        var callback = _callback;
        var building = _targetBuilding;
        CloseWindow();
        callback?.Invoke(new PopupCallbackParameters(PopupCallbackType.Accepted));
        if (QuillmoorAnalyticsController.HasInstance && building?.buildingName == TutorialBuilding)
            QuillmoorAnalyticsController.Instance.TrackTutorialSequenceEvent("customization_finish");
    }
}
