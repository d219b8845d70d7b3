namespace Quillmoor.Economy;

/// <summary>The pictures of letter rewards, by the widget names that the rewards give.</summary>
public static class MailIcons
{
    private static readonly Dictionary<string, string> Pictures = new(StringComparer.OrdinalIgnoreCase)
    {
        ["coins"] = "ui/coin",
        ["stars"] = "ui/star",
        ["materials"] = "icons/materials",
        ["food"] = "icons/pet-food",
        ["Life"] = "ui/heart",
        ["Cloth"] = "icons/wardrobe",
        ["unlimited_lives"] = "icons/heart-infinite",
        [nameof(BoosterType.Bomb_line)] = "ui/booster-line",
        [nameof(BoosterType.Bomb_Cross)] = "ui/booster-cross",
        [nameof(BoosterType.Tornado)] = "ui/booster-tornado",
        [nameof(BoosterType.Lasso)] = "ui/booster-lasso",
        [nameof(BoosterType.MowingMachine)] = "ui/booster-mower",
        [nameof(BoosterType.Bull)] = "ui/booster-bull",
        [nameof(BoosterType.Mole)] = "ui/booster-mole",
        [nameof(BoosterType.Mill)] = "ui/booster-windmill",
        [nameof(BoosterType.Hammer)] = "ui/booster-hammer",
        [nameof(BoosterType.Beehive)] = "ui/booster-beehive",
        [nameof(BoosterType.CannonBomb)] = "ui/booster-cannon",
    };

    /// <summary>Whether a booster has a picture of its own; the board's own power-ups are never given as rewards.</summary>
    public static bool HasPicture(BoosterType type) => Pictures.ContainsKey(type.ToString());

    /// <summary>The art path of a reward's icon; a name without a picture of its own is looked for under "mailicons/".</summary>
    public static string PathOf(string name) => Pictures.GetValueOrDefault(name, "mailicons/" + name.ToLowerInvariant());
}
