namespace Quillmoor.World;

/// <summary>
/// A repairable or decorable thing of the ranch: its skins, where it stands in its repair story, and the look it shows. The location
/// settings define it; quests, cutscenes, taps and the customisation window move it on; its scene object shows it.
/// </summary>
public sealed partial class Building(string buildingName)
{
    private State _currentState = State.Default;
    private string? _currentSkin;
    private bool _customizing;

    /// <summary>Raised with the new state, only when the state really changes.</summary>
    public event Action<State>? OnChangeState;

    public string buildingName { get; } = buildingName;

    /// <summary>The scene object that shows the building, while the location's assets are loaded.</summary>
    public BuildingGameObject? Object { get; private set; }

    /// <summary>The final looks, which the customisation window offers, in the settings' order.</summary>
    public OrderedDictionary<string, BuildingSkinOption> SkinOptions { get; private set; } = [];

    /// <summary>The looks along the way of the repair, in the settings' order.</summary>
    public OrderedDictionary<string, BuildingSkinOption> SkinProgress { get; private set; } = [];

    public BuildingSkinOption DefaultSkin { get; private set; } = new() { Name = "" };

    /// <summary>The quest whose timed build runs or ran here. It is not saved, so after a restart there may be none.</summary>
    public Quest? Parent { get; private set; }

    public State CurrentState => _currentState;

    /// <summary>Writing keeps the replaced name as <see cref="LastSkin"/>; nothing is shown.</summary>
    public string CurrentSkin
    {
        get => _currentSkin ?? "";
        set => (LastSkin, _currentSkin) = (_currentSkin, value);
    }

    public string? LastSkin { get; set; }

    /// <summary>The player has the customisation window open on the building; characters keep away meanwhile.</summary>
    public bool Customizing => _customizing;

    public void SetState(State state)
    {
        if (state == _currentState)
            return;

        _currentState = state;
        OnChangeState?.Invoke(state);
    }

    public void SetInitialState(State state) => SetState(state);

    public void SetDefaultState() => SetState(State.Default);

    public void Build() => SetState(State.Built);

    public void MakeCustomizeable() => SetState(State.Customizeable);

    public void SetInitialSkin(string name) => CurrentSkin = name;

    public bool IsCustomizable() => _currentState == State.Customizeable;

    public bool IsBuilded() => _currentState == State.Built;

    public bool IsBuilt() => _currentState is State.Built or State.Customizeable;

    public bool IsDefaultState() => _currentState == State.Default;

    public void StartTimedBuild(Quest quest)
    {
        Parent = quest;
        SetState(State.Building);
    }

    /// <summary>The build's timer is over or was skipped: the player is shown the building, and taps it to finish.</summary>
    public void BuildTimerTimeout(bool timerSkipped)
    {
        SetState(State.WaitingForButton);
        UpdateGameObjectSkin(CurrentSkin, BuildingTransitionType.Progress);
        if (Object != null)
            Object.AimCamera();
    }

    public void FinishTimedBuild() => SetState(SkinOptions.ContainsKey(CurrentSkin) ? State.Customizeable : State.Built);

    public void SetGameObject(BuildingGameObject item)
    {
        Object = item;
        item.Parent = this;
        UpdateGameObjectCurrentSkin(BuildingTransitionType.None);
    }

    public void FinishChangeSkin() => _customizing = false;

    public void OnBuildingChange(State oldState, string oldSkin, State newState, string newSkin) =>
        DebugLog.Info(DebugLog.DebugMode2, $"{oldState} {oldSkin} {newState} {newSkin}");

    private static void Save() => StorageController.Instance.SaveAll();
}
