namespace Quillmoor.Server;

/// <summary>
/// Tells the player that the save on this computer cannot be read while the server, which holds its copy, cannot be reached, and
/// asks whether to wait for the server or to start a new ranch.
/// </summary>
public sealed class UIDamagedSavePopup : UIPopupWindow
{
}
