namespace Quillmoor.Economy;

/// <summary>One piece of a character's clothing, drawn from what the shop has on sale for them.</summary>
public sealed class CharacterClothMailReward : MailRewardBase
{
    public string CharacterName { get; set; } = "";

    /// <summary>Kept from the letter; the grant does not read it.</summary>
    public string ClothPack { get; set; } = "";

    /// <summary>Only shown: one piece is given, whatever it says.</summary>
    public int Amount { get; set; }

    public override void ReceiveReward()
    {
        if (Game.GetCharacterByName(CharacterName) is null || !ShopController.HasInstance)
            return;
        if (ShopController.Instance.GetShopItems(CharacterName)?.FindAll(item => item.status == Status.unlocked) is not { Count: > 0 } onSale)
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
