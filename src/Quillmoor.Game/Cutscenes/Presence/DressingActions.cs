namespace Quillmoor.Cutscenes;

/// <summary>Dresses a character through a shop item, with the item's cutscene and idle. A skip still dresses.</summary>
public sealed class ActionCustomizeCharacter : ActionBase
{
    public string ShopItemKey = "";

    public override void Start() => Finish();

    public override void Finish()
    {
        DressUp();
        base.Finish();
    }

    public override void ForceFinish()
    {
        DressUp();
        base.ForceFinish();
    }

    private void DressUp()
    {
        if (ShopController.HasInstance && ShopController.Instance.GetShopItemByKey(ShopItemKey) is CharacterCustomizationShopItem item)
            item.ApplyCustomizeSkin();
    }
}

/// <summary>
/// Shows or hides one garment of a character. Only that garment's object changes: the saved record is not applied again, so the
/// characters stay where they are and keep what they wear.
/// </summary>
public sealed class ActionCustomizeCharacterWithoutShop : ActionBase
{
    public string characterName = "";
    public bool makeActive;
    public string skinName = "";

    public override void Start() => Finish();

    public override void Finish()
    {
        Switch();
        base.Finish();
    }

    public override void ForceFinish()
    {
        Switch();
        base.ForceFinish();
    }

    private void Switch()
    {
        if (Game.GetCharacterByName(characterName)?.CharacterCustomizer is not { } customizer)
            return;

        foreach (var item in customizer.Items.Where(item => item.SkinName == skinName))
            item.SceneObject.SetActive(makeActive);
    }
}

/// <summary>Serves a pet a meal, without a wait. Its cutscene replaces the queue, so it goes last; a skip does not feed.</summary>
public sealed class ActionFeedPet : ActionBase
{
    public string Pet = "";

    public override void Start()
    {
        base.Start();
        if (FeedingController.HasInstance)
            FeedingController.Instance.FeedCharacterFromQuest(Pet);
        Finish();
    }
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public sealed class CustomizeCharacterNode : ActionNode
{
    public string ShopItemKey = "";

    public override string Type => "customizecharacter";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionCustomizeCharacter { DoNotWaitForFinish = DoNotWaitForFinish, ShopItemKey = ShopItemKey };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public sealed class CustomizeCharacterWithoutShopNode : ActionNode
{
    public string CharacterName = "";
    public bool MakeActive;
    public string SkinName = "";

    public override string Type => "customizecharacterwithoutshop";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionCustomizeCharacterWithoutShop
    {
        DoNotWaitForFinish = DoNotWaitForFinish, characterName = CharacterName, makeActive = MakeActive, skinName = SkinName,
    };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public sealed class FeedPetNode : ActionNode
{
    public string Pet = "";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionFeedPet { Pet = Pet };
}
