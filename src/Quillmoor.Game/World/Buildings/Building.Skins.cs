namespace Quillmoor.World;

public sealed partial class Building
{
    /// <summary>Moves the repair on to a progress skin; a name that is no progress skin changes nothing.</summary>
    public void StepProgress(string name)
    {
        if (!SkinProgress.ContainsKey(name))
            return;

        Build();
        ChangeProgressSkin(name);
    }

    public void ChangeProgressSkin(string name)
    {
        if (!SkinProgress.ContainsKey(name))
            return;

        CurrentSkin = name;
        UpdateGameObjectSkin(name, BuildingTransitionType.Progress);
    }

    public void ChangeCustomizeSkin(string name, BuildingTransitionType transition)
    {
        if (!SkinOptions.ContainsKey(name))
            return;

        CurrentSkin = name;
        UpdateGameObjectSkin(name, transition);
    }

    public void ChangeToLastSkin()
    {
        MakeCustomizeable();
        ChangeCustomizeSkin(LastSkin ?? "", BuildingTransitionType.None);
    }

    public BuildingSkinOption GetDefaultCustomizeSkin() => SkinOptions.Count > 0 ? SkinOptions.GetAt(0).Value : DefaultSkin;

    /// <summary>
    /// The look that the state calls for. Reading it leaves <see cref="LastSkin"/> alone, so that a later
    /// <see cref="ChangeToLastSkin"/> still finds the look before the current one.
    /// </summary>
    public BuildingSkinOption GetCurrentBuildingSkin()
    {
        _currentSkin ??= "";
        var name = _currentSkin;
        return _currentState switch
        {
            State.Progress or State.Built => SkinProgress.GetValueOrDefault(name) ?? DefaultSkin,
            State.Building or State.WaitingForButton =>
                SkinProgress.GetValueOrDefault(name) ?? SkinOptions.GetValueOrDefault(name) ?? DefaultSkin,
            State.Customizeable => SkinOptions.GetValueOrDefault(name) ?? DefaultSkin,
            _ => DefaultSkin,
        };
    }

    public void UpdateGameObjectCurrentSkin(BuildingTransitionType transition) =>
        UpdateGameObjectSkin(GetCurrentBuildingSkin().Name, transition);

    public void UpdateGameObjectSkin(string name, BuildingTransitionType transition)
    {
        if (Object != null && !string.IsNullOrEmpty(name))
            Object.UpdateSkin(name, transition);
    }

    /// <summary>The shop has unlocked a look: it is on sale, and owned.</summary>
    public void UnlockSkinOption(string skinName)
    {
        if (!SkinOptions.TryGetValue(skinName, out var option))
            return;

        option.status = Economy.Status.unlocked;
        option.Purchased = true;
    }

    public void SetPurchased(string? name)
    {
        if (!string.IsNullOrEmpty(name) && SkinOptions.TryGetValue(name, out var option))
            option.Purchased = true;
    }
}
