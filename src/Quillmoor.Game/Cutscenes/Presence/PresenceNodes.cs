/*
 * Holds the settings of the character steps as plain data and turns them into the actions that
 * run. GetAction builds a new action at each call and copies the fields into it, so what an action
 * changes while running does not come back to its node. The parent stage is not used here.
 */
namespace Quillmoor.Cutscenes;

[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public sealed class AddCharacterNode : ActionNode
{
    /// <summary>
    /// May stay empty: the action then takes characterName as the template.
    /// </summary>
    public string characterPrefabName = "";
    public string characterName = "";
    public float positionx;
    public float positiony;
    public float positionUp;

    public override string Type => "addcharacter";

    /// <summary>
    /// The three numbers are reordered for the vector, with positionUp in the middle as the height:
    /// positionx 4, positiony 7 and positionUp 0 give (4, 0, 7).
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) => new ActionAddCharacter
    {
        DoNotWaitForFinish = DoNotWaitForFinish, characterName = characterName, characterPrefabName = characterPrefabName,
        characterPosition = new Vector3(positionx, positionUp, positiony),
    };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public sealed class AddCharacterWithBoxNode : ActionNode
{
    public string characterPrefabName = "";
    public string boxName = "";
    public string characterName = "";
    public int direction = -1;
    public float positionx;
    public float positiony;
    public float positionUp;

    public override string Type => "addcharacterwithbox";

    /// <summary>
    /// The action has no XML parameters, so the box name and the direction reach it through this
    /// initializer.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) => new ActionAddCharacterWithBox
    {
        DoNotWaitForFinish = DoNotWaitForFinish, characterName = characterName, characterPrefabName = characterPrefabName, boxName = boxName,
        direction = direction, characterPosition = new Vector3(positionx, positionUp, positiony),
    };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public sealed class RemoveCharacterNode : ActionNode
{
    public string characterName = "";

    public override string Type => "removecharacter";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionRemoveCharacter { DoNotWaitForFinish = DoNotWaitForFinish, characterName = characterName };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public sealed class IdleEnableNode : ActionNode
{
    public string Character = "";
    /// <summary>
    /// False unless set, so a node that leaves it alone stops the character.
    /// </summary>
    public bool enable;

    public override string Type => "idleenable";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionIdleEnable { DoNotWaitForFinish = DoNotWaitForFinish, Character = Character, enable = enable };
}
