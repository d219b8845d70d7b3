namespace Quillmoor.Ads;

/// <summary>The video offer after a visit to the bank in which nothing was taken; its template holds the offer.</summary>
public sealed class UIAdvertisementWindow : UIBaseWindow
{
    public void CloseWindowAction() => CloseWindow();
}
