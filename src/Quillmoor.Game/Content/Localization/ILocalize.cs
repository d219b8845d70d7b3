namespace Quillmoor.Content;

/// <summary>A component that shows something in the player's language.</summary>
public interface ILocalize
{
    void OnLanguageSwitch();
}
