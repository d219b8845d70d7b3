namespace Quillmoor.Economy;

/// <summary>The letter for a finished day of a chapter.</summary>
public sealed class UIDayCompletedRewardPopup : UIMultiRewardPopup;
