/*
 * Checks what is accepted from banner data: the ids, the addresses a banner may open and the
 * entries of a stored list. The first two are pure rules tried case by case, while the last starts
 * a real controller on a file in the host's data folder.
 */
namespace Quillmoor.Game.Tests.Ads;

public sealed class BannersTests : GameFixture
{
    /// <summary>
    /// Dots are fine inside a name, but separators, a bare ".." and an empty id are refused, so an
    /// id cannot lead to another folder.
    /// </summary>
    [Theory]
    [InlineData("spring-fair", true)]
    [InlineData("banner_2.v3", true)]
    [InlineData("../save", false)]
    [InlineData("pictures/spring", false)]
    [InlineData("..", false)]
    [InlineData("", false)]
    public void ABannerIdMustBeAPlainFileName(string id, bool plain) => Assert.Equal(plain, BannerController.IsPlainFileName(id));

    /// <summary>
    /// The scheme decides: http, https and market pass, while other schemes, rooted paths and bare
    /// file names do not.
    /// </summary>
    [Theory]
    [InlineData("https://quillmoor.example/spring", true)]
    [InlineData("http://quillmoor.example", true)]
    [InlineData("market://details?id=com.quillmoor.pondle", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("calc.exe", false)]
    public void OnlyWebAndStorePagesAreOpened(string address, bool opened)
    {
        var asked = new List<string>();
        Host.AddressRequested += asked.Add;

        Assert.Equal(opened, StoreLinks.Open(address));
        Assert.Equal(opened ? [address] : [], asked);
        Host.AddressRequested -= asked.Add;
    }

    [Fact]
    public void WithoutAnAnswerTheStoredListIsShownLessItsEmptyAndUnsafeEntries()
    {
        // Written before the controller is created, so that the list is there when it loads. The
        // null entry and the id with a path must drop out.
        File.WriteAllText(Path.Combine(Host.DataFolder, "Banners.json"),
            """{"availableBanners": [null, {"ID": "../save"}, {"ID": "spring-fair", "End": 1}]}""");

        var banners = BannerController.CreateInstance();
        RunUntil(() => banners.data.availableBanners.Count > 0, 10);

        Assert.Equal(["spring-fair"], banners.GetAvalaibleBanners().Select(banner => banner.ID));
    }
}
