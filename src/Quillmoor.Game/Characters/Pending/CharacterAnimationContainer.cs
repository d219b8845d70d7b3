namespace Quillmoor.Characters;

// PENDING: its fields, and its file under assets/settings.
public sealed class CharacterAnimationContainer : DataAsset;
