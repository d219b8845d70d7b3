using System.Text.Json.Nodes;

namespace Quillmoor.Dev;

/// <summary>Each offer of the game server is cheaper than the store product it names as its old price, by the discount it shows.</summary>
internal static class OfferRules
{
    /// <summary>The badge is rounded by hand: a few points either way still read as true.</summary>
    private const double DiscountSlack = 5;

    private static string Assets => Path.Combine(Host.ContentFolder, "../../assets");

    [CheckRule]
    private static IEnumerable<string> OldPricesAreHigher()
    {
        var store = JsonNode.Parse(File.ReadAllText(Path.Combine(Assets, "settings/resources/StoreProductsData.json")))!["ProductsData"]!
            .AsArray()
            .ToDictionary(product => (string)product!["productKey"]!, product => (double)product!["price"]!);
        foreach (var offer in JsonNode.Parse(File.ReadAllText(Path.Combine(Assets, "server/offers.json")))!.AsArray())
        {
            var (id, percent) = ((string)offer!["id"]!, (double)offer["percent"]!);
            if (percent <= 0)
                continue;

            var price = (double)offer["productKey"]!["$"]!;
            var previous = (string)offer["previous"]!["id"]!;
            if (!store.TryGetValue(previous, out var oldPrice))
                yield return $"The offer \"{id}\" names \"{previous}\" as its old price, which the store does not sell.";
            else if (Math.Abs((1 - (price / oldPrice)) * 100 - percent) > DiscountSlack)
                yield return $"The offer \"{id}\" shows {percent}% off, but costs {price} against its old price of {oldPrice}.";
        }
    }
}
