namespace Quillmoor.Quests;

/// <summary>Shows a padlock on the tab on its object while that is switched off, and answers taps on it.</summary>
public sealed class JournalTabLock : Component, IClickHandler
{
    public Toggle tab = null!;
    public SceneObject padlock = null!;
    public Action? onLockedClick;

    public void OnClick(PointerEvent pointer)
    {
        if (!tab.Interactable)
            onLockedClick?.Invoke();
    }

    protected override void OnFrame() => padlock.SetActive(!tab.Interactable);
}
