namespace Quillmoor.Offers;

/// <summary>Invites a player who has won every main level to the safes.</summary>
public sealed class UINoLevelsTrySafesPopup : UIPopupWindow
{
    public Button? ButtonPlay;

    /// <summary>The popup's own accept answer opens the safes; this does nothing more.</summary>
    public void OnButtonPlayClick()
    {
    }
}
