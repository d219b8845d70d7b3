namespace Quillmoor.Economy;

/// <summary>Tells that the lives are full.</summary>
public sealed class UILivesFullPopup : UIPopupWindow;
