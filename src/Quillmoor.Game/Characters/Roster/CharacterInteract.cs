namespace Quillmoor.Characters;

/// <summary>Lets the player tap a character: a free one plays one of its tap stages.</summary>
public sealed class CharacterInteract : InteractableObject3D
{
    public MainCharacterAI? targetCharacter;

    public override void OnClick(PointerEvent pointer)
    {
        base.OnClick(pointer);
        if (targetCharacter != null && !targetCharacter.IsBusy)
            targetCharacter.StartClickAction();
    }
}
