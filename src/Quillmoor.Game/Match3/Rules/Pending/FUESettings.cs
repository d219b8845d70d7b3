namespace Quillmoor.Match3.Rules;

// PENDING: its fields, and its file under assets/settings.
public sealed class FUESettings : DataAsset;
