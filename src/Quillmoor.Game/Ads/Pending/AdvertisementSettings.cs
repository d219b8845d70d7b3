namespace Quillmoor.Ads;

// PENDING: its fields, and its file under assets/settings.
public sealed class AdvertisementSettings : DataAsset;
