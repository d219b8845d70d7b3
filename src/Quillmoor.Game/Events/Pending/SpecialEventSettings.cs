namespace Quillmoor.Events;

// PENDING: its fields, and its file under assets/settings.
public sealed class SpecialEventSettings : DataAsset;
