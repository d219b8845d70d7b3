namespace Quillmoor.Characters;

// PENDING: the character.
public class BaseCharacter : Component
{
    public MainCharacterAI? CharacterAI { get; set; } // PENDING: unfinished
    public CharacterAnimatorController? AnimController { get; set; } // PENDING: unfinished
    public MovementController? MovementController { get; set; } // PENDING: unfinished
    public void SetPosition(Vector3 position) { } // PENDING: unfinished
    public void SetRotation(Vector3 angles) { } // PENDING: unfinished
    public string characterName = "";
}
