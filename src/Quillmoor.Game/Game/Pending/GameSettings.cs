namespace Quillmoor.Game;

// PENDING: its fields, and its file under assets/settings.
public sealed class GameSettings : DataAsset;
