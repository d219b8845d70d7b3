using System.Globalization;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>The offers' windows, each filled with offers as the server sends them: a combined offer, a pile of coins, and the bank's offers.</summary>
internal static class OfferShots
{
    private const int Hour = 3600;

    [Shot]
    private static void CombinedOffer(Player player)
    {
        var offers = OnTheQuietMap(player,
            Offer("GardenPacks", "GardenOffer", "quillmoor.offer.garden", 0.99f, 0, group: "garden", end: 23 * Hour),
            Offer("GardenSeeds", "GardenSeeds", "quillmoor.offer.garden.seeds", 1.99f, 60, group: "garden", segment: true,
                previous: "quillmoor.coins.medium",
                rewards: [("Coins", 1500), ("BoosterBombLine", 2), ("BoosterLasso", 2)]),
            Offer("GardenHarvest", "GardenHarvest", "quillmoor.offer.garden.harvest", 4.99f, 50, group: "garden", segment: true,
                previous: "quillmoor.coins.large",
                rewards: [("Coins", 9000), ("BoosterBombLine", 2), ("UnlimitedLives", 120)]),
            Offer("GardenOrchard", "GardenOrchard", "quillmoor.offer.garden.orchard", 9.99f, 50, group: "garden", segment: true,
                previous: "quillmoor.coins.huge",
                rewards: [("Coins", 20000), ("BoosterTornado", 3), ("BoosterLasso", 2)]));
        offers.ShowSpecialOffer(offers.GetByKey("GardenPacks"));
        Picture(player, "combined-offer");
        player.Click("GardenHarvest/TakePack");
        player.Wait(0.5f);
        player.Click($"{TestStoreWindow.Id}/Buy");
        player.Wait(1);
        offers.ShowSpecialOffer(offers.GetByKey("GardenPacks"));
        Picture(player, "combined-offer-after-taking");

        // The same packs as rows of a list.
        var combined = (CombinedSpecialOffer)offers.GetByKey("GardenPacks");
        var popup = (UICombinedSpecialOfferPopup)UIMainController.Instance.FindWindow("CombinedSpecialOfferPopup")!;
        popup.packsLayout!.SceneObject.SetActive(false);
        var rows = Kit.Column().Spaced(20);
        rows.Transform.SetParent(popup.packsLayout.Transform.Parent, keepWorldPlacement: false);
        rows.Transform.SiblingIndex = popup.packsLayout.Transform.SiblingIndex;
        foreach (var pack in combined.miniPacks)
        {
            var row = Templates.Get<UISpecialOfferElement>("UI/SpecialOffers/MiniPackRow").Copy(rows.Transform);
            row.SetMiniPack(combined, pack);
        }

        Picture(player, "combined-offer-rows");
    }

    [Shot]
    private static void CoinsOffer(Player player)
    {
        var offers = OnTheQuietMap(player,
            Offer("CoinsPack", "CoinsOffer", "quillmoor.offer.coins", 2.99f, 40, previous: "quillmoor.coins.medium", end: 5 * Hour,
                rewards: [("Coins", 8000), ("BoosterLasso", 1)]));
        offers.ShowSpecialOffer(offers.GetByKey("CoinsPack"));
        Picture(player, "coins-offer");
        UIMainController.Instance.FindWindow("CoinsPackSpecialOffer")!.CloseWindow();
        player.Wait(0.5f);
        UIMainController.Instance.RequireWindow<UIBankPopup>(POPUP_BANK).OpenPopup();
        Picture(player, "bank-coins-offer");
    }

    /// <summary>The single-offer window for a rancher out of lives.</summary>
    [Shot]
    private static void LivesOffer(Player player)
    {
        var offers = OnTheQuietMap(player,
            Offer("LivesPack", "LivesOffer", "quillmoor.offer.lives", 2.49f, 50, previous: "quillmoor.coins.medium", end: 2 * Hour,
                rewards: [("Coins", 500), ("UnlimitedLives", 120)]));
        offers.ShowSpecialOffer(offers.GetByKey("LivesPack"));
        Picture(player, "lives-offer");
    }

    /// <summary>The single-offer window for a regular.</summary>
    [Shot]
    private static void MegaOffer(Player player)
    {
        var offers = OnTheQuietMap(player,
            Offer("MegaPack", "MegaOffer", "quillmoor.offer.mega", 9.99f, 75, previous: "quillmoor.coins.huge", end: 50 * Hour,
                rewards: [("Coins", 32000), ("BoosterBombCross", 3), ("BoosterTornado", 3), ("UnlimitedLives", 240)]));
        offers.ShowSpecialOffer(offers.GetByKey("MegaPack"));
        Picture(player, "mega-offer");
    }

    [Shot]
    private static void BankAdditionalCoins(Player player)
    {
        OnTheQuietMap(player,
            Offer("MegaPack", "MegaOffer", "quillmoor.offer.mega", 9.99f, 50, previous: "quillmoor.coins.huge", end: 50 * Hour,
                rewards: [("Coins", 32000), ("BoosterBombCross", 3), ("BoosterTornado", 3), ("UnlimitedLives", 240)]));
        UIMainController.Instance.RequireWindow<UIBankPopup>(POPUP_BANK).OpenPopup();
        Picture(player, "bank-additional-coins");
    }

    /// <summary>The test store asking to pay for a bank pack of coins, boosters and unlimited lives.</summary>
    [Shot]
    private static void TestStore(Player player)
    {
        OnTheQuietMap(player);
        UIMainController.Instance.RequireWindow<UIBankPopup>(POPUP_BANK).OpenPopup();
        player.Wait(0.5f);
        var pack = IapController.Instance.ProductsStorage.GetItemByProductKey("quillmoor.coins.large")!;
        IapController.Instance.BuyProductID(pack, null);
        Picture(player, "test-store");
        player.Click($"{TestStoreWindow.Id}/Cancel");
    }

    /// <summary>In the winter season the bank's usual offer element is snowed on.</summary>
    [Shot]
    private static void BankInWinter(Player player)
    {
        var offers = OnTheQuietMap(player);
        player.Clock.Skip(new DateTime(2026, 12, 20, 9, 0, 0, DateTimeKind.Utc) - DateTimeUtils.UtcNow);
        offers.HandleOffersResponse(null,
        [
            Offer("StarterPack", "StarterOffer", "quillmoor.offer.starter", 1.99f, 60, previous: "quillmoor.coins.medium", end: 30 * Hour,
                rewards: [("Coins", 3000), ("BoosterBombLine", 2), ("BoosterLasso", 2), ("UnlimitedLives", 60)]),
        ]);
        UIMainController.Instance.RequireWindow<UIBankPopup>(POPUP_BANK).OpenPopup();
        Picture(player, "bank-winter");
    }

    /// <summary>The map's badges of the offers on sale: one counting down its hours, one without an end.</summary>
    [Shot]
    private static void SaleBadges(Player player)
    {
        OnTheQuietMap(player,
            Offer("StarterPack", "StarterOffer", "quillmoor.offer.starter", 1.99f, 60, previous: "quillmoor.coins.medium", end: 30 * Hour,
                rewards: [("Coins", 3000), ("BoosterBombLine", 2)]),
            Offer("CoinsPack", "CoinsOffer", "quillmoor.offer.coins", 2.99f, 40, previous: "quillmoor.coins.medium",
                rewards: [("Coins", 8000), ("BoosterLasso", 1)]));
        // Before the timed one pops up by itself.
        player.Wait(0.3f);
        player.Picture("world/sale-badges");
    }

    /// <summary>The quiet map with its lots laid out beside the farmhouse.</summary>
    private static BusinessDistrict QuietDistrict(Player player)
    {
        OnTheQuietMap(player);
        var district = SceneStack.FindAll<BusinessDistrict>().Single();
        player.WaitUntil(() => district.Zones.Count > 0, "the lots");
        district.Refresh();
        return district;
    }

    /// <summary>The heroine by the farmhouse under a lot's offer, which lets her show through, at each window shape.</summary>
    [Shot]
    private static void BusinessOverHeroine(Player player)
    {
        var district = QuietDistrict(player);
        var lot = SceneStack.FindAll<UIBusinessLot>().First(lot => lot.SceneObject.IsActive);
        var game = GameController.Instance;
        game.CreateCharacterInScene("Zoviz", "Zoviz", lot.GetMapPosition() - new Vector3(0, 0, 0.6f), Vector3.Zero, idleEnabled: false);
        foreach (var shape in new[] { WindowShape.Narrowest, WindowShape.Widest, WindowShape.Usual })
        {
            shape.Use();
            CameraController.Instance.MoveCameraByTargetPosition(lot.GetMapPosition(), 1);
            player.Wait(MapStops.CameraSettles);
            player.Picture($"world/business-over-heroine-{shape.Name}");
        }
    }

    /// <summary>
    /// The lots beside the farmhouse offering their businesses; the lemonade stand bought and, an hour on, its cloud of coins and
    /// the payout; the honey stall and the picture show with their clouds; the stand grown to its second level; and the show's film.
    /// </summary>
    [Shot]
    private static void Business(Player player)
    {
        var district = QuietDistrict(player);
        Picture(player, "../world/business-lots");
        GameController.Instance.AddCurrency(2000, SoftCurrencyType.Coins);
        SceneStack.FindAll<UIBusinessLot>().First(lot => lot.SceneObject.IsActive).OnLotClick();
        Picture(player, "../world/business-ask");
        UIMainController.Instance.RequireWindow<UIBusinessBuildPopup>(POPUP_BUSINESS_BUILD).ClosePopupDenied();
        var (stand, honey, show) = (district.Items[0], district.Items[1], district.Items[2]);
        district.Build(stand, district.Zones[0]);
        player.Clock.Skip(TimeSpan.FromHours(1));
        district.Refresh();
        Picture(player, "../world/business");
        // Under the counters, where the pointer reaches it.
        var tap = SceneStack.FindAll<UIBusinessCloud>().Single().Transform.Position;
        player.Click(string.Create(CultureInfo.InvariantCulture, $"{(int)tap.X},{(int)(Screen.Height - tap.Y) - 60}"));
        player.Wait(0.4f);
        player.Picture("world/business-paid");
        district.Build(honey, district.Zones[1]);
        district.Build(show, district.Zones[2]);
        Picture(player, "../world/business-all");
        stand.level = 1;
        stand.businessBuilding!.UpdateSkin();
        Picture(player, "../world/business-bigger");
        // The picture show's cloud, which floats under the counters on this map, plays its film as a tap does.
        SceneStack.FindAll<UIBusinessCloud>().Single(cloud => cloud.item == show).Action();
        player.Wait(2);
        player.Picture("world/business-film");
    }

    /// <summary>The choice of a building's looks opened while the lots offer their businesses: the offers wait below the cards.</summary>
    [Shot]
    private static void BusinessUnderLooks(Player player)
    {
        OnTheQuietMap(player);
        var district = SceneStack.FindAll<BusinessDistrict>().Single();
        player.WaitUntil(() => district.Zones.Count > 0, "the lots");
        var bridge = GameController.Instance.Locations!.GetBuildingByName("L1_Bridge")!;
        MapHud.Find()!.OpenCustomizeBuildingWindow(bridge, static _ => { }, freeCustomization: false);
        district.Refresh();
        Picture(player, "../world/business-under-looks");
    }

    /// <summary>On the map of a new ranch, its first cutscene held, with these offers from the server.</summary>
    private static SpecialOffersController OnTheQuietMap(Player player, params ResponseOffer[] list)
    {
        WorldShots.OpenMap(player);
        StorageController.Instance.Progress.Match3Level = 12;
        var offers = GameController.Instance.SpecialOffers;
        offers.HandleOffersResponse(null, [.. list]);
        return offers;
    }

    private static ResponseOffer Offer(string id, string asset, string product, float price, int percent, string group = "",
        string previous = "quillmoor.coins.small", int end = 0, bool segment = false, params (string Id, int Amount)[] rewards) => new()
    {
        Id = id, Priority = 10, Location = "Default,Bank", Asset = asset, Group = group, Percent = percent, Once = true, MaxBuildNumber = 1_000_000,
        Version = 1, End = end > 0 ? DateTimeUtils.GetCurrentTime() + end : 0,
        ProductKey = new ProductKey { Id = product, Name = id, Price = price },
        PreviousProductKey = new ProductKey { Id = previous },
        Rewards = [.. rewards.Select(reward => new ResponseOffer.Reward { Id = reward.Id, Amount = reward.Amount })],
        Segments = segment ? [Segment("newcomers", false), Segment("regulars", true)] : [],
    };

    private static ResponseOffer.Segment Segment(string id, bool depositor) => new()
    {
        Id = id, IsDepositor = depositor, LastDepositTimeMax = 100_000, LastDepositValueMax = 100_000, MaxDepositValueTo = 100_000,
        DaysFromRegistrationMax = 100_000, LevelMax = 100_000,
    };

    private static void Picture(Player player, string name)
    {
        player.Wait(1.5f);
        player.Picture($"ui/{name}");
    }
}
