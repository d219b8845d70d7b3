namespace Quillmoor.Cutscenes;

/// <summary>Whoever plays a stage.</summary>
public interface IActionOwner
{
    /// <summary>Puts the owner's own character name in place of the given one, if it has one.</summary>
    bool TryRenameCharacterName(ref string characterName);
}
