namespace Quillmoor.Characters;

// PENDING: the clothing of one character.
public sealed class CharacterCustomizer : Component;
