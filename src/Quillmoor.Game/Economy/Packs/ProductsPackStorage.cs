namespace Quillmoor.Economy;

/// <summary>The packs that the game looks up by key.</summary>
public sealed class ProductsPackStorage : DataAsset
{
    public List<BaseProductsPack> m_Packs = [];

    /// <summary>The first pack with exactly that key.</summary>
    public BaseProductsPack? GetPack(string key) => m_Packs.Find(pack => pack?.Key == key);

    public BaseProductsPack? GetPack(Predicate<BaseProductsPack>? predicate) => predicate is null ? null : m_Packs.Find(pack => pack is not null && predicate(pack));

    public T? GetPack<T>(string key) where T : BaseProductsPack => GetPack(key) as T;

    public T? GetPack<T>(Predicate<BaseProductsPack>? predicate) where T : BaseProductsPack => GetPack(predicate) as T;
}
