namespace Quillmoor.Economy;

// PENDING: its fields, and its file under assets/settings.
public sealed class AllGiftsPacks : DataAsset;
