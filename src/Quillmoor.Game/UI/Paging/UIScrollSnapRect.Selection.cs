/*
 * Marks the current page of the scroll view with an icon and with objects that belong to it.
 * InitPageSelection checks once, on the first frame, whether icons can be shown; SetPageSelection
 * then changes only the icons that differ, using the index it remembers. During a drag or a snap,
 * ShowNearestPage keeps both in step with the content's position.
 */
namespace Quillmoor.UI;

// The icons and objects that show which page is current.
public partial class UIScrollSnapRect
{
    public Sprite? unselectedPage;
    public float unselectedPageScale = 0.5f;
    public Sprite? selectedPage;
    public float selectedPageScale = 1;

    /// <summary>The parent of one icon for each page.</summary>
    public Transform? pageSelectionIcons;

    /// <summary>For each page, the objects that show only with it. An empty entry ends the list.</summary>
    public List<ObjectsForActivate> pageActiveObjects = [];

    private bool _showPageSelection;
    private int _previousPageSelectionIndex = -1;

    /// <summary>
    /// Needs _pageCount, so it runs after the pages are counted. Missing sprites turn the icons off
    /// silently, while a wrong number of icons is logged.
    /// </summary>
    public void InitPageSelection()
    {
        _showPageSelection = false;
        if (unselectedPage == null || selectedPage == null)
            return;

        if (pageSelectionIcons == null || pageSelectionIcons.ChildCount != _pageCount)
        {
            Log.Warning("Different count of pages and selection icons - will not show page selection");
            return;
        }

        _showPageSelection = _pageCount > 0;
        // With -1 no icon counts as selected, so the next SetPageSelection isn't skipped and has
        // no earlier icon to reset.
        _previousPageSelectionIndex = -1;
        foreach (var (index, icon) in pageSelectionIcons.Children.Index())
        {
            if (icon.SceneObject.Get<Image>() == null)
                Log.Warning($"Page selection icon at position {index} is missing Image component");
            icon.LocalScale = new Vector3(unselectedPageScale);
        }
    }

    public void SetPageSelection(int index)
    {
        if (!_showPageSelection || index == _previousPageSelectionIndex)
            return;

        if (_previousPageSelectionIndex >= 0)
            ShowIcon(_previousPageSelectionIndex, unselectedPage, unselectedPageScale);
        ShowIcon(index, selectedPage, selectedPageScale);
        _previousPageSelectionIndex = index;
    }

    public void ActivatePageObjects(int index)
    {
        // With three filled entries, index 1 shows the second page's objects and hides the others.
        // An object listed for two pages follows the later entry, because that one is applied
        // last.
        for (var page = 0; page < pageActiveObjects.Count && pageActiveObjects[page].objects.Length > 0; page++)
        {
            foreach (var shown in pageActiveObjects[page].objects)
                shown.SetActive(page == index);
        }
    }

    /// <summary>
    /// Follows the nearest page and not _currentPage, which stays unchanged while the player drags.
    /// </summary>
    private void ShowNearestPage()
    {
        if (!_showPageSelection)
            return;

        var page = GetNearestPage();
        SetPageSelection(page);
        ActivatePageObjects(page);
    }

    private void ShowIcon(int index, Sprite? sprite, float scale)
    {
        var icon = pageSelectionIcons!.GetChild(index);
        icon.LocalScale = new Vector3(scale);
        if (!icon.SceneObject.TryGet(out Image? image))
            return;

        // The sprite comes first, as the native size is taken from it.
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    public readonly record struct ObjectsForActivate(SceneObject[] objects);
}
