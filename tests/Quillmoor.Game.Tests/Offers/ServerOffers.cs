namespace Quillmoor.Game.Tests.Offers;

/// <summary>Offers as the server sends them: a starter pack of 700 coins, once, for every build.</summary>
internal static class ServerOffers
{
    /// <param name="end">Seconds from now until it ends; 0 for an offer without an end.</param>
    public static ResponseOffer Offer(string id, int priority, int end = 0, int percent = 0) => new()
    {
        Id = id,
        Priority = priority,
        Location = "Default",
        Asset = "StarterOffer",
        Percent = percent,
        End = end > 0 ? DateTimeUtils.GetCurrentTime() + end : 0,
        ProductKey = new ProductKey { Id = "pack." + id, Name = id, Price = 1.99f },
        PreviousProductKey = new ProductKey { Id = "quillmoor.coins.small" },
        Rewards = [new ResponseOffer.Reward { Id = "Coins", Amount = 700 }],
        Once = true,
        MaxBuildNumber = 1_000_000,
        Version = 1,
    };
}
