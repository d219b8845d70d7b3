namespace Quillmoor.UI;

/// <summary>
/// On a window's sub-panel that stands in for the window's own page, such as the settings' language list: the page it opens from
/// hides while the panel shows, however the panel is then closed, so that no edge of the page, such as its title's ribbon, stands out
/// round the smaller panel.
/// </summary>
public sealed class HidesParentWhileShown : Component
{
    public SceneObject? page;

    protected override void OnEnabled() => page?.SetActive(false);

    protected override void OnDisabled() => page?.SetActive(true);
}
