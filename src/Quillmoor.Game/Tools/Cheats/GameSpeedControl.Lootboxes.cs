namespace Quillmoor.Tools;

// Lootboxes: adding some, and fixing which three packs the next opening deals.
public sealed partial class GameSpeedControl
{
    private const int LootboxSlots = 3;

    internal SceneObject lootboxCheatsPanel = null!;
    internal InputField lootboxInput = null!;
    internal List<DropDown> lootboxDropdowns = [];
    internal SceneObject setLootboxOk = null!;
    internal SceneObject setLootboxNotOk = null!;

    /// <summary>Each offered product with the pack that holds it.</summary>
    private List<(BaseProduct Product, BaseProductsPack Pack)> products = [];
    private BaseProductsPack?[] selectedProductsPacks = new BaseProductsPack?[LootboxSlots];

    public void AddLootbox()
    {
        if (Number(lootboxInput) is { } count)
            Game.AddLootbox(count, LootboxType.Default);
    }

    public void SetActiveLootboxPanel(bool active) => lootboxCheatsPanel.SetActive(active);

    /// <summary>The slot takes the pack chosen in its drop-down; three different packs then fix what an opening deals.</summary>
    public void SetLootbox(int slot)
    {
        if (slot < 0 || slot >= LootboxSlots || slot >= lootboxDropdowns.Count)
            return;
        var chosen = lootboxDropdowns[slot].SelectedText;
        foreach (var (_, pack) in products.Where(offered => offered.Pack.Key == chosen))
            selectedProductsPacks[slot] = pack;
        Apply();
    }

    private void Apply()
    {
        ShowLootboxState(false);
        var packs = selectedProductsPacks;
        if (packs.All(pack => pack != null) && packs.Distinct().Count() == packs.Length)
            ShowLootboxState(true);
    }

    private void ShowLootboxState(bool ok)
    {
        setLootboxOk.SetActive(ok);
        setLootboxNotOk.SetActive(!ok);
        if (GameController.HasInstance)
            Game.LootboxController.UseCheats([.. selectedProductsPacks.OfType<BaseProductsPack>()], ok);
    }

    /// <summary>The first product of every weighted pack that a lootbox can deal, depth first, in order.</summary>
    private void FillLootboxes()
    {
        products = [];
        var settings = AssetBundlesLoader.HasInstance ? AssetBundlesLoader.Instance.GetLootboxSettings() : null;
        foreach (var source in settings?.availableLootboxProducts ?? [])
        {
            if (source.weightsPack != null)
                Walk(source.weightsPack);
        }

        foreach (var dropdown in lootboxDropdowns)
            dropdown.SetOptions(products.Select(offered => offered.Pack.Key));
    }

    private void Walk(ProductsPackWithPacksWeight pack)
    {
        foreach (var child in pack.ChildPacks)
        {
            if (child is ProductsPackWithPacksWeight nested)
                Walk(nested);
            else if (child is IWeightObject && child.GetBaseProducts() is [var first, ..])
                products.Add((first, child));
        }
    }
}
