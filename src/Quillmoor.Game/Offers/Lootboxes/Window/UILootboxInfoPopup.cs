namespace Quillmoor.Offers;

/// <summary>Tells what lootboxes are.</summary>
public sealed class UILootboxInfoPopup : UIPopupWindow;
