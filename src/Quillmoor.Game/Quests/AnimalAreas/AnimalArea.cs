namespace Quillmoor.Quests;

/// <summary>An animal area on the map. A tap opens its window.</summary>
public sealed class AnimalArea : Component, IClickHandler
{
    /// <summary>The id of the area's quest pack.</summary>
    public string key = "";

    public AnimalAreaData? data;

    public void OnClick(PointerEvent pointer)
    {
        if (ActionManager.Instance.IsRunning)
            return;

        GameController.Instance.AnimalAreaController.TryGetData(key, out data);
        var window = UIMainController.Instance.RequireWindow<UIAnimalAreaWindow>(UIConstants.WINDOW_ANIMAL_AREA);
        window.AnimalArea = this;
        window.OpenWindow();
    }
}
