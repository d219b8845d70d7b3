/*
 * Runs one flight per reward: a picture is taken from a pool, sent by a tween set to where the
 * target stands at take-off, and given back after landing. Stars, lives and boosters share
 * FlyImage, while coins have their own pool, tween set and number. JumpLater makes the target
 * react shortly before the landing. The pools are made in CreateWindow, so that has to run first.
 * Without a target nothing flies, and a single flight's completion action is not called.
 */
using System.Globalization;

namespace Quillmoor.Economy;

// The single flights, which other windows and the level also ask for.
public sealed partial class RewardDisplayer
{
    /// <summary>
    /// The coin goes back to its pool after twice this time, 0.6 seconds from landing.
    /// </summary>
    private const float CoinShrinkSeconds = 0.3f;
    /// <summary>
    /// A share of the picture's flight, not seconds: a flight of 2 seconds holds the text back by
    /// 0.2.
    /// </summary>
    private const float PlusMovesTextDelay = 0.1f;
    private const string CoinLandsSound = "coin_add";
    private const string RewardLandsSound = "reward_land";

    /// <summary>Stars fly as one horseshoe and coins as a coin with their number; other currencies are not shown.</summary>
    public void SendCurrency(SoftCurrencyType type, Transform? target, int amount, Transform? start = null, Action? onComplete = null)
    {
        if (amount < 1)
            return;

        // Only the coin flight takes the start and the completion action; a star leaves from its
        // template's place.
        if (type == SoftCurrencyType.Stars)
            SendHorseshoes(target, amount);
        else if (type == SoftCurrencyType.Coins)
            SendCoins(target, amount, start, onComplete);
    }

    public void SendCoins(Transform? target, int amount, Transform? start = null, Action? onComplete = null)
    {
        // Checked before a coin is spawned, since only a finished flight gives the coin back.
        if (target == null)
            return;

        var coin = _coinsPool.Spawn();
        if (start != null)
            coin.Transform.Position = start.Position;
        var flight = _coinsFlySet.Apply(coin.Transform, new TweenSet.Args { TargetPos = target.Position, Graphics = [coin] });
        JumpLater(target, flight, CoinLandsSound);
        // The coin's position is read when the delay ends, so the number appears where the coin is
        // halfway through its flight.
        Later.WhileActive(this, flight.FullDuration / 2, () => ShowCoinsText(coin.Transform.Position, target, amount));
        flight.Then(() => coin.Transform.TweenScale(0, CoinShrinkSeconds));
        // The wait outlasts the shrinking, so the coin is not given back while its scale is still
        // being changed. The caller's action comes after the same wait.
        flight.Then(() => Later.WhileActive(this, CoinShrinkSeconds * 2, () =>
        {
            _coinsPool.Release(coin);
            onComplete?.Invoke();
        }));
    }

    /// <summary>One star icon, whatever the amount, from where the template stands.</summary>
    public void SendHorseshoes(Transform? target, int amount = 1) =>
        FlyImage(_imagesPool.Spawn(), GameIconsSettings.Asset?.CurrencyIcons.GetValueOrDefault(SoftCurrencyType.Stars), target, null, 0, null);

    public void SendInfinityLives(Transform? target, Transform? start = null, Action? onComplete = null) =>
        FlyImage(_imagesPool.Spawn(), GameIconsSettings.Asset?.UlimitedLifes, target, start, 0, onComplete);

    public void SendLives(Transform? target, Transform? start = null, Action? onComplete = null) =>
        FlyImage(_imagesPool.Spawn(), GameIconsSettings.Asset?.Lives, target, start, 0, onComplete);

    /// <summary>
    /// Start comes before target here, the reverse of SendInfinityLives. With no target given it is
    /// the lives sign or, failing that, the play button.
    /// </summary>
    public void SendInfinityLivesToHUD(Transform? start = null, Transform? target = null, Action? onComplete = null) =>
        SendInfinityLives(target ?? Targets.LivesSign, start, onComplete);

    public void SendBooster(BoosterType type, Transform? target, float curveOffset, Transform? start = null) =>
        FlyImage(_imagesPool.Spawn(), GameIconsSettings.Asset?.BoosterIcons.GetValueOrDefault(type), target, start, curveOffset, null);

    /// <summary>The boosters leave one after another, each on a higher arc.</summary>
    public void SendMultipleBoosters(List<BoosterType> types, Transform? target, Transform? start)
    {
        for (var i = 0; i < types.Count; i++)
        {
            // Copied in each round, so that a delayed flight keeps its own type and arc. At the
            // default settings the third booster (i = 2) gets an offset of 0.2 and leaves after
            // 0.4 seconds.
            var (type, offset) = (types[i], _imagesFlyCurveOffset * i);
            if (i == 0)
                SendBooster(type, target, offset, start);
            else
                Later.WhileActive(this, _imagesFlyInterval * i, () => SendBooster(type, target, offset, start));
        }
    }

    /// <summary>Each booster to its own target; with an action, all at once and the action when the last has landed.</summary>
    public void SendMultipleBoosters(List<BoosterStartAndTarget> boosters, Action? onComplete)
    {
        if (onComplete is null)
        {
            foreach (var booster in boosters)
                SendBooster(booster.boosterType, booster.target, 0, booster.start);
            return;
        }

        // Joined flights run side by side, so the sequence lasts as long as the longest of them.
        var all = new Sequence();
        foreach (var booster in boosters)
        {
            var image = _imagesPool.Spawn();
            // A booster without a target yields no flight and its image is already back in the
            // pool, so it is left out. The completion action belongs to the whole group and is not
            // passed to single flights.
            if (FlyImage(image, GameIconsSettings.Asset?.BoosterIcons.GetValueOrDefault(booster.boosterType), booster.target, booster.start, 0, null) is { } flight)
                all.Join(flight);
        }

        all.Then(onComplete);
    }

    /// <summary>Flies a picture of the caller's, which is destroyed when it lands.</summary>
    public void SendImage(Image image, Transform? target, Transform? start = null, Action? onComplete = null)
    {
        // Without a target the picture is neither moved nor destroyed, and stays with the caller.
        if (target == null)
            return;

        if (start != null)
            image.Transform.Position = start.Position;
        var flight = _imagesFlySet.Apply(image.Transform, new TweenSet.Args { TargetPos = target.Position, Graphics = [image] });
        JumpLater(target, flight, RewardLandsSound);
        flight.Then(() =>
        {
            // Called before the picture is destroyed, so the action can still use it.
            onComplete?.Invoke();
            image.SceneObject.Destroy();
        });
    }

    /// <summary>The extra moves of a buff, from the middle of the screen to the moves counter of the level.</summary>
    public void SendPlusThreeMoves(Transform? target, int count, Action? onComplete)
    {
        var image = _imagesPool.Spawn();
        // FlyImage gets no start below, so it leaves the image at this position.
        image.Transform.LocalPosition = Vector3.Zero;
        var flight = FlyImage(image, GameIconsSettings.Asset?.PlusMoves, target, null, 0, onComplete);
        // Leaves before a text is spawned, as no flight would return it to the pool. FlyImage has
        // already released the image.
        if (flight is null || target == null)
            return;

        var text = _textsPool.Spawn();
        text.Transform.LocalPosition = Vector3.Zero;
        text.Text = "+" + count.ToString(CultureInfo.InvariantCulture);
        var label = _imagesFlySet.Apply(text.Transform, new TweenSet.Args { TargetPos = target.Position, Graphics = [text] });
        label.Delay = PlusMovesTextDelay * flight.Duration;
        label.Then(() => _textsPool.Release(text));
    }

    /// <summary>
    /// Takes over the pooled image and releases it on either path. The result is null only when
    /// there is no target; otherwise the caller may join the flight to others or read its duration.
    /// </summary>
    private Sequence? FlyImage(Image image, Sprite? sprite, Transform? target, Transform? start, float curveOffset, Action? onComplete)
    {
        if (target == null)
        {
            _imagesPool.Release(image);
            return null;
        }

        // The image may have flown before as another reward, so its sprite and opacity are set
        // afresh.
        image.Sprite = sprite;
        image.Alpha = 1;
        if (start != null)
            image.Transform.Position = start.Position;
        var flight = _imagesFlySet.Apply(image.Transform, new TweenSet.Args
        {
            TargetPos = target.Position,
            Graphics = [image],
            InnerKeysOffsetForMove = curveOffset,
        });
        JumpLater(target, flight, RewardLandsSound);
        flight.Then(() =>
        {
            // The action runs before the release, while the image still belongs to this flight.
            onComplete?.Invoke();
            _imagesPool.Release(image);
        });
        return flight;
    }

    private void ShowCoinsText(Vector3 at, Transform target, int amount)
    {
        var text = _textsPool.Spawn();
        text.Transform.Position = at;
        text.Text = "+" + amount.ToString(CultureInfo.InvariantCulture);
        text.Alpha = 1;
        _coinsTextAppearSet.Apply(text.Transform, new TweenSet.Args { TargetPos = target.Position, Graphics = [text] })
            .Then(() => _textsPool.Release(text));
    }

    /// <summary>The target jumps, with the sound of landing, when the flight is nearly over.</summary>
    private void JumpLater(Transform target, Tween flight, string sound) =>
        Later.WhileActive(this, flight.FullDuration * _targetJumpTimePos, () =>
        {
            // The target was there at take-off but may have been destroyed during the wait, for
            // example with its screen. At the default share of 0.7, a flight of 2 seconds gets
            // here after 1.4.
            if (target == null || target.SceneObject.IsDestroyed)
                return;

            _targetJumpSet.Apply(target);
            if (AudioManager.HasInstance)
                AudioManager.Instance.PlayUISound(sound);
        });

    /// <summary>A booster, where it flies from and where to.</summary>
    public sealed record BoosterStartAndTarget(BoosterType boosterType, Transform? start, Transform? target);
}
