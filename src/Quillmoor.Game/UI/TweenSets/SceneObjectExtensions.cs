namespace Quillmoor.UI;

/// <summary>The flight of a reward, and the place on the map's HUD that it flies to.</summary>
public static class SceneObjectExtensions
{
    private const float BendFactor = 0.42545176f;

    /// <summary>An axis for <see cref="AddOffset"/>.</summary>
    public enum OffsetAxis
    {
        X = 2,
        Y = 4,
        Z = 8,
    }

    private static UIGameWindow Hud => UIMainController.Instance.RequireWindow<UIGameWindow>(UIConstants.WINDOW_GAME_UI);

    public static Tween FlyToPoint(
        this SceneObject flyObject, SceneObject from, SceneObject to, float duration, PathKind pathType = PathKind.CatmullRom)
    {
        var (start, end) = (from.Transform.Position, to.Transform.Position);
        return flyObject.Transform.TweenAlong([start, BendBetween(start, end), end], duration, pathType);
    }

    public static SceneObject GetItemOnGameUI(SoftCurrencyType currencyType) =>
        Hud.currencyController.GetCurrencyItem(currencyType)?.GetIcon().SceneObject ?? GetItemOnGameUI();

    /// <summary>The mail icon, which takes whatever has no counter of its own.</summary>
    public static SceneObject GetItemOnGameUI() => Hud.notificationsPanel.mailsNotificationElement.SceneObject;

    /// <summary>Boosters of every kind fly to the play button.</summary>
    public static SceneObject GetItemOnGameUI(BoosterType boosterType) => Hud.levelMatch3TextElement.SceneObject;

    public static SceneObject GetItemOnGameUIByProductSource(ProductSource? source) => source switch
    {
        CurrencyPSource currency => GetItemOnGameUI(currency.CurrencyType),
        BoosterSource booster => GetItemOnGameUI(booster.BoosterType),
        _ => GetItemOnGameUI(),
    };

    public static Vector3 AddOffset(this Vector3 position, OffsetAxis axis, float offset) => position + offset * axis switch
    {
        OffsetAxis.X => Vector3.UnitX,
        OffsetAxis.Y => Vector3.UnitY,
        OffsetAxis.Z => Vector3.UnitZ,
        _ => Vector3.Zero,
    };

    public static bool ApproximatelyEqual(this Vector3 a, Vector3 b, float delta) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(a - b), new Vector3(delta));

    /// <summary>Made from sums, so it depends on where the world's origin lies. A flight downwards first swings up.</summary>
    private static Vector3 BendBetween(Vector3 start, Vector3 end)
    {
        var sum = start + end;
        return new Vector3(sum.X * BendFactor, sum.Y * (start.Y > end.Y ? 1 + BendFactor : BendFactor), end.Z);
    }
}
