/*
 * Checks the window that shows several packs of one offer group together, from the server's answer
 * to the granted coins. Each test feeds made-up offers to the controller through Garden, opens the
 * popup for a group's head with Show, and reads the packs the window has laid out. A purchase is
 * complete only after AnswerTheStore, so clicks made before it fall into the wait for the store.
 */
namespace Quillmoor.Game.Tests.Offers;

public sealed class CombinedOfferTests : EconomyFixture
{
    private static SpecialOffersController Offers => Game.SpecialOffers;

    private static UICombinedSpecialOfferPopup Popup => Windows.RequireWindow<UICombinedSpecialOfferPopup>("CombinedSpecialOfferPopup");

    [Fact]
    public void The_packs_left_to_take_open_one_after_another_and_taking_one_grants_it_once_and_closes_the_whole_window()
    {
        Offers.HandleOffersResponse(null, Garden("garden", "GardenSeeds", "GardenHarvest", "GardenOrchard"));
        // The key is the one Garden builds, group and look joined by a dot. That pack is marked
        // Once, so a purchase in the history leaves it out of the window.
        StorageController.Instance.IAPHistory!.AddNewPurchase("garden.GardenSeeds", 1.99f, 1);
        Show("garden");
        RunSeconds(Animation);

        Assert.Equal(["GardenHarvest", "GardenOrchard"], Popup.allPacks.Select(pack => pack.nameId));
        Assert.All(Popup.allPacks, pack => Assert.True(pack.IsWindowVisible()));
        var before = Coins;
        var harvest = (UISpecialOfferPack)Popup.allPacks[0];
        Assert.Equal("1000", harvest._coinsTextElement.Text);

        harvest.OnBuyButtonClick();
        // The second click comes before the store has answered, and must not lead to a second
        // grant of 1000 coins.
        harvest.OnBuyButtonClick();
        RunSeconds(Animation);
        AnswerTheStore();

        Assert.Equal(before + 1000, Coins);
        Assert.False(Popup.IsWindowVisible());
        Assert.All(Popup.allPacks, pack => Assert.False(pack.IsWindowVisible()));
    }

    [Fact]
    public void Shown_for_another_offer_the_window_lets_go_of_the_first_ones_packs()
    {
        Offers.HandleOffersResponse(null, [.. Garden("spring", "GardenSeeds"), .. Garden("autumn", "GardenHarvest", "GardenOrchard")]);
        Show("spring");
        RunSeconds(Animation);
        Popup.CloseWindow();
        RunSeconds(Animation);

        Show("autumn");
        RunSeconds(Animation);

        Assert.Equal(["GardenHarvest", "GardenOrchard"], Popup.allPacks.Select(pack => pack.nameId));
        // The names alone would not show whom a pack belongs to, so each pack's parent offer is
        // checked as well.
        Assert.All(Popup.allPacks, pack => Assert.Equal("autumn", ((SpecialOfferMiniPack)pack.SpecialOffer!).parrentOffer!.Id));
    }

    /// <summary>
    /// 90,000 / 3600 = 25, so hours run on past a day, and they keep two digits even at zero.
    /// </summary>
    [Theory]
    [InlineData(90_000, "25:00:00")]
    [InlineData(3_599, "00:59:59")]
    [InlineData(0, "00:00:00")]
    public void A_packs_countdown_counts_whole_hours(int seconds, string text) => Assert.Equal(text, UICombinedSpecialOfferPopup.Clock(seconds));

    private static void Show(string id)
    {
        var offer = Offers.GetByKey(id);
        Popup.OpenWindow(offer, offer.GetOfferSO()!);
    }

    /// <summary>
    /// The upper bounds are set far out so that they shut nobody out; the two segments made from
    /// this differ in IsDepositor, and together take in players with and without a deposit.
    /// </summary>
    private static ResponseOffer.Segment Segment(string id, bool depositor) => new()
    {
        Id = id, IsDepositor = depositor, LastDepositTimeMax = 10_000, LastDepositValueMax = 10_000, MaxDepositValueTo = 10_000,
        DaysFromRegistrationMax = 10_000, LevelMax = 10_000,
    };

    /// <summary>A group head and one mini pack for each look, for every player.</summary>
    private static List<ResponseOffer> Garden(string group, params string[] packs) =>
    [
        new()
        {
            // The head ends an hour from now by the game's clock, so it is still running when the
            // window opens.
            Id = group, Priority = 10, Location = "Default", Asset = "GardenOffer", Group = group, MaxBuildNumber = 1_000_000, Version = 1,
            End = DateTimeUtils.GetCurrentTime() + 3600,
            ProductKey = new ProductKey { Id = group, Price = 0.99f },
        },
        .. packs.Select(asset => new ResponseOffer
        {
            Id = group + "." + asset, Priority = 10, Location = "Default", Asset = asset, Group = group, Once = true, Percent = 50,
            MaxBuildNumber = 1_000_000, Version = 1,
            ProductKey = new ProductKey { Id = group + "." + asset, Name = asset, Price = 1.99f },
            PreviousProductKey = new ProductKey { Id = "quillmoor.coins.small" },
            Rewards = [new() { Id = "Coins", Amount = 1000 }, new() { Id = "BoosterBombLine", Amount = 3 }],
            Segments = [Segment("newcomers", depositor: false), Segment("regulars", depositor: true)],
        }),
    ];
}
