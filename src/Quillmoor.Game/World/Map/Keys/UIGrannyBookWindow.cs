namespace Quillmoor.World;

/// <summary>A book of buttons, each named after a progress skin of one building: a tap moves the building on to that skin.</summary>
public sealed class UIGrannyBookWindow : UIBaseWindow
{
    public string BuildingName = "";
    public SceneObject? grannyBook;
    public List<Button> pieButtons = [];
    public SceneObject? grannyBookTemp;

    /// <summary>Where in the window's frame the book goes; the window itself without one.</summary>
    public LayoutRect? bookRoot;

    public void OnButtonContinueClick() => CloseWindow();

    protected override void OnEnabled()
    {
        if (grannyBookTemp != null || grannyBook == null)
            return;

        grannyBookTemp = grannyBook.Copy(bookRoot ?? (Transform)Transform);
        grannyBookTemp.SetActive(true);
        pieButtons = grannyBookTemp.GetAllInChildren<Button>();
        foreach (var button in pieButtons)
        {
            var skin = button.SceneObject.Name;
            button.Clicked = () => Choose(skin);
        }
    }

    protected override void OnDisabled()
    {
        pieButtons.ForEach(button => button.Clicked = null);
        if (grannyBookTemp != null)
            grannyBookTemp.DestroyNow();
        grannyBookTemp = null;
    }

    private void Choose(string skin)
    {
        GameController.Instance.Locations.ProgressBuilding(BuildingName, skin);
        CloseWindow();
    }
}
