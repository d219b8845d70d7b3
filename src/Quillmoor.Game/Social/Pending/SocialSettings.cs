namespace Quillmoor.Social;

// PENDING: its fields, and its file under assets/settings.
public sealed class SocialSettings : DataAsset;
