namespace Quillmoor.UI;

/// <summary>Draws nothing, but takes taps.</summary>
public sealed class UIRaycastTarget : HitArea;
