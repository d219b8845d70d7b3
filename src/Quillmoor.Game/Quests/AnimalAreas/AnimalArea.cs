namespace Quillmoor.Quests;

/// <summary>An animal area on the map. A tap opens its window; before the story has opened any of its quests, it says when it opens.</summary>
public sealed class AnimalArea : Component, IClickHandler
{
    /// <summary>The id of the area's quest pack.</summary>
    public string key = "";

    public AnimalAreaData? data;

    /// <summary>Whether the story has opened one of its quests yet: until then its window would list nothing and play its levels.</summary>
    public bool IsOpen => QuestSystem.Instance.GetAnimalAreaPack(key) is not { } pack || pack.Quests.Values.Any(quest => quest.Status != Quest.State.Locked);

    public void OnClick(PointerEvent pointer)
    {
        if (ActionManager.Instance.IsRunning)
            return;

        if (!IsOpen)
        {
            var locked = UIMainController.Instance.RequireWindow<UILockedElementPopup>(UIConstants.POPUP_LOCKED_ELEMENT);
            locked.OpenPopup();
            locked.SetData("LockedElementPopup." + key);
            return;
        }

        GameController.Instance.AnimalAreaController.TryGetData(key, out data);
        var window = UIMainController.Instance.RequireWindow<UIAnimalAreaWindow>(UIConstants.WINDOW_ANIMAL_AREA);
        window.AnimalArea = this;
        window.OpenWindow();
    }
}
