namespace Quillmoor.Analytics;

// PENDING: its fields, and its file under assets/settings.
public sealed class AnalyticsSettings : DataAsset;
