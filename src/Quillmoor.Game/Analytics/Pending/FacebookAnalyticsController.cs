namespace Quillmoor.Analytics;

// PENDING: the whole type.
public static class FacebookAnalyticsController
{
    public static void TrackPurchaseEvent(string key, float price, string currency, int depositsCount) { } // PENDING: the adapter's purchase event
}
