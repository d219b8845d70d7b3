namespace Quillmoor.UI;

/// <summary>What a popup reports to whoever opened it.</summary>
public record struct PopupCallbackParameters(PopupCallbackType CallbackType, object? CustomData = null);
