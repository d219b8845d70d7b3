namespace Quillmoor.UI;

/// <summary>How the player answered a popup.</summary>
public enum PopupCallbackType
{
    None,
    Accepted,
    Denied,
    Skip,
}
