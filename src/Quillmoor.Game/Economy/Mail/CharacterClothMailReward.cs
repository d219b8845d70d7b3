namespace Quillmoor.Economy;

/// <summary>One piece of a character's clothing, drawn from what the shop has on sale for them.</summary>
public sealed class CharacterClothMailReward : MailRewardBase
{
    public string CharacterName { get; set; } = "";

    /// <summary>The shelf the piece is drawn from; a letter without one looks for a shelf named after the character.</summary>
    public string ClothPack { get; set; } = "";

    /// <summary>Only shown: one piece is given, whatever it says.</summary>
    public int Amount { get; set; }

    /// <summary>
    /// Gives one piece, at random, of those on sale. The shop keeps clothes locked until the shelf is looked at, so the shelf's conditions
    /// are weighed here as the wardrobe weighs them: a letter never gives a piece the story has not opened yet.
    /// </summary>
    public override void ReceiveReward()
    {
        if (Game.GetCharacterByName(CharacterName) is null || !ShopController.HasInstance)
            return;
        var shelf = ClothPack.Length > 0 ? ClothPack : CharacterName;
        if (ShopController.Instance.GetAndCheckShopItems(shelf)?.FindAll(item => item.status == Status.unlocked) is not { Count: > 0 } onSale)
            return;

        ShopController.Instance.BuyShopItem(onSale[RandFuncs.RndRange(onSale.Count)].key, CurrencySource.DefaultMailReward);
    }

    public override string GetUIPrefabName() => "Cloth";

    public override string GetUIText() => Decimal(Amount);

    protected override void Apply(string name, string text)
    {
        switch (name)
        {
            case "character":
                CharacterName = text;
                break;
            case "pack":
                ClothPack = text;
                break;
            case "amount":
                Amount = ParseInt(text);
                break;
        }
    }
}
