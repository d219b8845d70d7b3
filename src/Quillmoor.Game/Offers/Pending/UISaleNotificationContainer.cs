namespace Quillmoor.Offers;

// PENDING: the sale notifications that the special offers put on the map screen's side panel.
public sealed class UISaleNotificationContainer : Component;
