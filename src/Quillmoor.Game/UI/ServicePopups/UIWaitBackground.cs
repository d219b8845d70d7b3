namespace Quillmoor.UI;

/// <summary>Covers the screen while the game waits for something.</summary>
public sealed class UIWaitBackground : UIBaseWindow;
