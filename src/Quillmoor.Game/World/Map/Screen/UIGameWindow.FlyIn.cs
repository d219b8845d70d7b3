namespace Quillmoor.World;

public sealed partial class UIGameWindow
{
    private const float FlyDelay = 1;
    private const float FlySeconds = 1;

    /// <summary>The last won level's coins fly into their counter.</summary>
    public void PlayCoinAnimation()
    {
        FlyIn(SoftCurrencyType.Coins);
        LastMoneyChange = 0;
    }

    /// <summary>The last won level's stars fly into their counter.</summary>
    public void PlayStarAnimation()
    {
        FlyIn(SoftCurrencyType.Stars);
        LastKeysChange = 0;
    }

    /// <summary>Along a bend that leans towards the end: a quarter of the way across and half the way up at its middle.</summary>
    private void FlyIn(SoftCurrencyType type)
    {
        if (currencyController.GetCurrencyItem(type) is not { rewardedAnimation: { } flyer } item || flyer == null)
            return;

        // The flyer goes home when it lands, so that the next won level's flight sets off from the same place.
        var home = flyer.Transform.LocalPosition;
        var start = flyer.Transform.Position;
        var end = item.currencyImage.Transform.Position;
        var middle = new Vector3(start.X + (end.X - start.X) * 0.25f, start.Y + (end.Y - start.Y) * 0.5f, start.Z);
        // The counter's icon is the currency's picture of the settings, known only once they are read.
        if (flyer.Get<Image>() is { } picture)
            picture.Sprite = item.currencyImage.Sprite;
        flyer.SetActive(true);
        var flight = flyer.Transform.TweenAlong([start, middle, end], FlySeconds, PathKind.CatmullRom);
        flight.Delay = FlyDelay;
        flight.Then(() =>
        {
            flyer.SetActive(false);
            flyer.Transform.LocalPosition = home;
        });
    }

    /// <summary>What the last won level brought flies into its counters; nothing flies when the map comes back from a lost one.</summary>
    private void FlyInLastLevelsWinnings()
    {
        if (LastMoneyChange > 0)
            PlayCoinAnimation();
        if (LastKeysChange > 0)
            PlayStarAnimation();
    }
}
