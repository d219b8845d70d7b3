namespace Quillmoor.Characters;

// PENDING: the character.
public class BaseCharacter : Component
{
    public string characterName = "";
}
