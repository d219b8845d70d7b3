namespace Quillmoor.World;

/// <summary>
/// Lets the player choose a customisable building's final look: a card per look in a turning picker, a preview on the map
/// behind, and an accept that buys (or, in free mode, grants) the look, or a decline that restores it. Either way the building
/// plays its repair animation and the window closes.
/// </summary>
public sealed partial class UICustomizeBuildingWindow : UIBaseWindow
{
    private const string TutorialQuest = "L1Q2CleanUp_Tut";
    private const string TutorialBuilding = "L1_Bridge";

    public UICustomizeBuildingElement? customizeBuildingTemplate;
    public LayoutRect? customizeBuildingsRoot;
    public SceneObject? elementsPoolContainer;
    public UITurningPickGroup? turningPickGroup;
    public Button? escapeButton;

    private Action<PopupCallbackParameters>? _callback;
    private Building? _targetBuilding;
    private BuildingSkinOption? _selectedSkin;
    private UICustomizeBuildingElement? _selectedElement;
    private List<UICustomizeBuildingElement> _elements = [];
    private List<UICustomizeBuildingElement> _pool = [];
    private bool _accepted;
    private bool _free;
    private bool _canceled;
    private bool _showingHandHint;
    private bool _repairStarted;
    private List<CustomizeChangeColor> _customizeChangeColor = [];

    /// <summary>Free mode, in which the window's own close is off: a look is taken or declined on its card.</summary>
    public bool freeCustomization
    {
        get => _free;
        set
        {
            _free = value;
            escapeButton.OrNull()?.Interactable = !value;
        }
    }

    public IReadOnlyList<UICustomizeBuildingElement> Cards => _elements;

    /// <summary>The building whose looks the cards offer, framed above them.</summary>
    public Building? Framed => _targetBuilding;

    /// <summary>A card has been picked, or the choice already made, since the window opened.</summary>
    public bool HasPickedLook => _selectedElement != null || _accepted || _canceled;

    // How far above the cards the building's foot stands, as a share of the screen's height.
    private const float BuildingClearance = 0.04f;

    public void OpenCustomizeBuildingWindow(Building building, Action<PopupCallbackParameters>? callback, bool freeCustomization)
    {
        if (ParentWindow != null)
            ParentWindow.SwitchAndGetWindow(nameId);
        else
            OpenWindow();

        (_callback, _targetBuilding, _selectedSkin, _selectedElement) = (callback, building, building.GetCurrentBuildingSkin(), null);
        this.freeCustomization = freeCustomization;
        Clear();
        Fill(building);
        ShowAboveCards(building);
        (_accepted, _canceled, _repairStarted) = (false, false, false);
        ShowHandHints();
        foreach (var card in _elements)
            card.activeSkin.OrNull()?.SceneObject.SetActive(building.CurrentSkin == card.SkinOption?.Name);
    }

    /// <summary>The cards take the lower half of the screen: the building is framed above them, where its new looks can be seen.</summary>
    private void ShowAboveCards(Building building)
    {
        if (building.Object.OrNull() is not { } shown || customizeBuildingsRoot is null)
            return;
        Layouts.RebuildNow(customizeBuildingsRoot);
        var cards = customizeBuildingsRoot.ScreenRect();
        shown.AimCameraToShowAt(new Vector2(Screen.Width / 2f, cards.Max.Y + (Screen.Height * BuildingClearance)));
    }

    public void SelectBuildingSkin(int index)
    {
        if (index >= 0 && index < _elements.Count)
            _elements[index].button.OrNull()?.Clicked?.Invoke();
    }

    public void OnElementClick(UICustomizeBuildingElement card)
    {
        _selectedElement.OrNull()?.HideHint(instantly: false);
        _selectedElement = card;
        _selectedSkin = card.SkinOption;
    }

    public override void CloseWindow()
    {
        _callback = null;
        if (CameraController.HasInstance)
            CameraController.Instance.EndFraming();
        base.CloseWindow();
    }

    protected override void CreateWindow()
    {
        base.CreateWindow();
        if (turningPickGroup == null)
            return;

        turningPickGroup.OnTurnaround += OnTurnaround;
        turningPickGroup.OnUnfoldComplete += OnUnfoldComplete;
    }

    private void Clear()
    {
        foreach (var card in _elements)
        {
            card.SceneObject.SetActive(false);
            card.Transform.SetParent(elementsPoolContainer?.Transform, keepWorldPlacement: false);
            _pool.Add(card);
        }

        _elements = [];
        turningPickGroup.OrNull()?.ClearElements();
    }

    private void Fill(Building building)
    {
        if (building.Object is { } item && item != null)
        {
            var kept = item.goTransitions.Where(transition => transition != null).Select(transition => transition!.Transform.Parent?.Name).ToHashSet();
            foreach (var skin in item.buildingSkins)
            {
                if (skin != null && !kept.Contains(skin.Name))
                    skin.SetActive(false);
            }

            _customizeChangeColor = [];
            var current = building.GetCurrentBuildingSkin().Name;
            foreach (var transition in item.goTransitions)
            {
                if (transition.OrNull()?.Get<CustomizeChangeColor>() is not { } tint || _customizeChangeColor.Contains(tint))
                    continue;

                _customizeChangeColor.Add(tint);
                if (transition!.Transform.Parent?.Name == current)
                    tint.Play();
            }
        }

        foreach (var option in building.SkinOptions.Values)
            MakeCard().SetSkin(option);
        turningPickGroup.OrNull()?.RebuildElements(instantly: true);
    }

    private UICustomizeBuildingElement MakeCard()
    {
        var card = _pool.Count > 0 ? _pool[^1] : customizeBuildingTemplate!.Copy();
        _pool.Remove(card);
        card.Transform.SetParent(customizeBuildingsRoot, keepWorldPlacement: false);
        card.SceneObject.SetActive(true);
        card.button!.Clicked = () => OnElementClick(card);
        card.acceptButton!.Clicked = OnAcceptButtonClick;
        card.declineButton!.Clicked = OnDeclineButtonClick;
        _elements.Add(card);
        turningPickGroup.OrNull()?.AddElement(card);
        card.HideHint(instantly: true);
        return card;
    }

    private void ShowHandHints()
    {
        var chapter = QuestSystem.HasInstance ? QuestSystem.Instance.GetCurrentChapter() : null;
        var tutorial = chapter is { LocationIndex: 1 }
            && chapter.GetCurrentDay()?.Quests.GetValueOrDefault(TutorialQuest) is { Status: Quest.State.Available };
        if (!tutorial)
            return;

        _showingHandHint = true;
        foreach (var card in _elements)
            card.HandHint.OrNull()?.SetActive(true);
    }

    private void HideHints()
    {
        if (!_showingHandHint)
            return;

        _showingHandHint = false;
        foreach (var card in _elements)
            card.HandHint.OrNull()?.SetActive(false);
    }

    private void OnTurnaround()
    {
        if (_selectedElement != null)
            PlayBuilding(_selectedElement);
        HideHints();
    }

    private void OnUnfoldComplete() => _selectedElement.OrNull()?.ShowHint(freeCustomization);

    /// <summary>Previews a card's look on the building, with its pulse and its stretch; the building's own look stays.</summary>
    private void PlayBuilding(UICustomizeBuildingElement card)
    {
        _customizeChangeColor.ForEach(tint => tint.SetDefault());
        var index = _elements.IndexOf(card);
        if (index >= 0 && index < _customizeChangeColor.Count)
            _customizeChangeColor[index].Play();
        if (_targetBuilding?.Object is { } item && item != null && card.SkinOption is { } option)
        {
            item.PlayCustomizeTweenAmimation();
            _targetBuilding.UpdateGameObjectSkin(option.Name, BuildingTransitionType.None);
        }
    }
}
