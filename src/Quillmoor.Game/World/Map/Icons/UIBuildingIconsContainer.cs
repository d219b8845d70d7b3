/*
 * Keeps live icons by building name and templates by icon type; waking fills the templates from
 * the two template fields. Adding an icon copies the template of its type, attaches the copy to
 * the building and only then destroys the icon it replaces. After that the icon places itself each
 * frame through its base class, and this container touches it again only to swap or remove it. The
 * press arrow is a single object that is moved, not copied.
 */
namespace Quillmoor.World;

/// <summary>Makes, swaps and removes the icons over buildings, at most one each, and moves the press arrow between them.</summary>
public sealed class UIBuildingIconsContainer : Component
{
    public UIBuildingIconBuildingState? buildingStateTemplate;
    public UIBuildingIconWaitingForButtonState? waitingForButtonTemplate;
    public Transform? iconsRoot;
    public UIBuildingArrowIcon? buildingArrowIcon;

    [NotCopied]
    private Dictionary<string, UIBuildingIconBase> _icons = [];

    [NotCopied]
    private Dictionary<BuildingIconType, UIBuildingIconBase?> _templates = [];

    public IReadOnlyDictionary<string, UIBuildingIconBase> Icons => _icons;

    public void AddBuildingIcon(Building building, BuildingIconType type)
    {
        var key = building.buildingName;
        var old = _icons.GetValueOrDefault(key);
        if (old != null && old.GetIconType() == type)
            return;

        // The new icon is made before the old one is touched, so a type without a template leaves
        // the building with the icon it had.
        if (CreateBuildingIcon(type) is not { } icon)
            return;

        icon.AttachToBuilding(building);
        _icons[key] = icon;
        if (old != null)
            DestoryBuildingIcon(old);
    }

    public void RemoveBuildingIcon(Building building)
    {
        // The entry leaves the dictionary before its icon is destroyed, so a later add finds no
        // old icon; a building without one is ignored.
        if (!_icons.Remove(building.buildingName, out var icon))
            return;

        DestoryBuildingIcon(icon);
    }

    public void ShowPressArrow(BuildingInteract buildingInteract) => buildingArrowIcon.OrNull()?.AttachToBuildingInteract(buildingInteract);

    public void HidePressArrow(BuildingInteract buildingInteract) => buildingArrowIcon.OrNull()?.DetachIcon();

    public UIBuildingIconBase? CreateBuildingIcon(BuildingIconType type)
    {
        if (_templates.GetValueOrDefault(type) is not { } template || template == null)
            return null;

        var icon = template.Copy();
        icon.Transform.SetParent(iconsRoot, keepWorldPlacement: false);
        MakeDirtyIconsRoot();
        // The icon's screen point is scaled to this container's rectangle, not to that of the
        // icons root; if the container has no layout rectangle, the icon falls back to its own
        // parent.
        icon.parentRectTransform = SceneObject.Transform as LayoutRect;
        icon.SceneObject.SetActive(true);
        return icon;
    }

    public void DestoryBuildingIcon(UIBuildingIconBase icon)
    {
        if (icon != null)
            icon.SceneObject.Destroy();
    }

    /// <summary>Switches the root off and on, so that it and its icons are laid out and drawn afresh.</summary>
    public void MakeDirtyIconsRoot()
    {
        if (iconsRoot == null)
            return;

        iconsRoot.SceneObject.SetActive(false);
        iconsRoot.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Until this has run the template table is empty, and creating an icon gives null.
    /// </summary>
    protected override void OnWake()
    {
        (_icons, _templates) = ([], []);
        _templates[BuildingIconType.BuildingState] = buildingStateTemplate;
        _templates[BuildingIconType.WaitingForButton] = waitingForButtonTemplate;
    }
}
