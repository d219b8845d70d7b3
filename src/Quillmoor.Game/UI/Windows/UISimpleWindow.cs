namespace Quillmoor.UI;

/// <summary>The base of ordinary windows, which report no answer.</summary>
public class UISimpleWindow : UIBaseWindow;
