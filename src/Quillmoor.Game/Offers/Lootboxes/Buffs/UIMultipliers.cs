namespace Quillmoor.Offers;

/// <summary>The badges of the running buffs, on the window before a level.</summary>
public sealed class UIMultipliers : Component
{
    public const string ContainerAsset = "LootboxMultipliersUIContainer";

    public LootboxMultipliersUIContainer? multipliersContainer;
    public LayoutRect? root;

    [NonSerialized] public List<UIBuffElement> uiElements = [];

    /// <summary>Drops the badges of ended buffs, and shows one for each running buff, reusing those that are there.</summary>
    public void Init()
    {
        multipliersContainer ??= Resources.Load<LootboxMultipliersUIContainer>(ContainerAsset);
        var game = GameController.Instance;
        foreach (var ended in uiElements.Where(element => !game.IsBuffActive(element.Type)).ToList())
        {
            uiElements.Remove(ended);
            ended.SceneObject.Destroy();
        }

        foreach (var row in multipliersContainer?.Multipliers ?? [])
        {
            if (!game.IsBuffActive(row.type) || row.buffElement is null)
                continue;

            var element = uiElements.Find(element => element.Type == row.type);
            if (element is null)
            {
                element = row.buffElement.Copy(root?.Transform ?? Transform);
                element.SceneObject.SetActive(true);
                uiElements.Add(element);
            }

            element.Init(row.type, row.text);
        }
    }
}
