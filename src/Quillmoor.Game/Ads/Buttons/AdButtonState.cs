namespace Quillmoor.Ads;

/// <summary>What an ad button shows.</summary>
public enum AdButtonState
{
    None,
    NotActive,
    ActiveWithTimer,
    Active,
}
