namespace Quillmoor.Characters;

/// <summary>The wardrobe: the character's clothes, shelf by shelf, and a preview that wears what the character wears.</summary>
public sealed class UICharacterCustomizationScreen : Component
{
    public UICharacterCustomizationContainer[] _containers = [];
    public string _charName = "";
    public UISimpleCustomizer? _customizer;

    public void OnReceiveUIEvents(UIEventsArgs args)
    {
        if (args is not UICharacterCustomizationUpdatedArgs changed)
            return;

        UpdateContainers();
        if (changed.characterName == _charName)
            _customizer?.ApplySkins(changed.state);
    }

    protected override void OnEnabled()
    {
        UpdateContainers();
        if (CharactersCustomizationController.HasInstance && CharactersCustomizationController.Instance.GetCustomizationState(_charName) is { } state)
            _customizer?.ApplySkins(state);
        else
            // A character nobody has dressed yet wears its own clothes.
            Log.Warning($"[UICharacterCustomizationScreen] {_charName} has no customization state");
    }

    private void UpdateContainers()
    {
        foreach (var container in _containers)
            container.UpdateContainer();
    }
}
