/*
 * Keeps a pet's feed panel, its lists and its preview in step with the feeding and customization
 * controllers. OnEnabled draws everything from their current state, and OnReceiveUIEvents then
 * redraws the parts that an event concerns. The panel and lists refresh whichever character the
 * event names, while the preview changes only when that name is _charName.
 */
namespace Quillmoor.Characters;

/// <summary>A pet's screen: its feeds and the panel that feeds it, its clothes, and a preview with its bowl.</summary>
public sealed class UIFeedableCharacterCustomizationScreen : Component
{
    public UICharacterFeedPanel? _feedPanel;
    public UICharacterFeedingContainer? _feedingContainer;
    public UICharacterCustomizationContainer[] _containers = [];
    public string _charName = "";
    public UICharacterCustomizer? _customizer;

    public string CharName => _charName;

    public IReadOnlyList<UICharacterCustomizationContainer> Containers => _containers;

    public void OnReceiveUIEvents(UIEventsArgs args)
    {
        switch (args)
        {
            case UICharacterFeedingUpdatedArgs feeding:
                _feedPanel?.UpdatePanel();
                _feedingContainer?.UpdateContainer();
                UpdateFeedPreview(feeding);
                break;
            case UICharacterCustomizationUpdatedArgs changed:
                UpdateContainers();
                if (changed.characterName == _charName)
                    _customizer?.ApplySkins(changed.state);
                break;
        }
    }

    /// <summary>Takes the old feed out of the bowl and puts the new one in.</summary>
    public void UpdateFeedPreview(UICharacterFeedingUpdatedArgs feeding)
    {
        if (feeding.characterName != _charName)
            return;

        // The order counts: the new feed is passed last, so the preview's final change is to the
        // feed now chosen.
        _customizer?.ChangeSkin(feeding.type, feeding.prevFeed);
        _customizer?.ChangeSkin(feeding.type, feeding.feedName);
    }

    protected override void OnEnabled()
    {
        _feedPanel?.UpdatePanel();
        _feedingContainer?.UpdateContainer();
        UpdateContainers();
        if (CharactersCustomizationController.HasInstance && CharactersCustomizationController.Instance.GetCustomizationState(_charName) is { } state)
            _customizer?.ApplySkins(state);

        // The current feed is read from the feeding controller and put on apart from the clothes.
        // When no feedable pet has this key, FirstOrDefault gives null and the preview's feed is
        // left alone.
        if (FeedingController.HasInstance && FeedingController.Instance.GetFeedableCharacters().FirstOrDefault(pet => pet.PetKey == _charName) is { } fed)
            _customizer?.ChangeSkin(fed.type, fed.CurrentFeed);
    }

    private void UpdateContainers()
    {
        foreach (var container in _containers)
            container.UpdateContainer();
    }
}
