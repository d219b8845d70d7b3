namespace Quillmoor.Events;

/// <summary>How the winter line works.</summary>
public sealed class NewYearInfoPopup : UISpecialEventPopup;
