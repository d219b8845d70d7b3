/*
 * Forwards portrait calls to two inner portraits, both of which must be set. Actions go to both,
 * while a picture goes to the one layer that its sprite type selects.
 */
namespace Quillmoor.Cutscenes;

/// <summary>A portrait of two layers that move together, one of which takes the back picture.</summary>
public sealed class MultiSpriteDialogueGameObject : BaseDialogueGameObject
{
    public BaseDialogueGameObject defaultDialougeGameObject = null!;
    public BaseDialogueGameObject backDialogueGameObject = null!;

    public override void DoAction(DialogueObjectActionType actionType, string actionValue)
    {
        defaultDialougeGameObject.DoAction(actionType, actionValue);
        backDialogueGameObject.DoAction(actionType, actionValue);
    }

    public override void ChangeCharacterImage(DialogueGameObjectSpriteType spriteType, SceneObject? template, bool isShowExplPoint) =>
        GetDialogueGameObjectByType(spriteType).ChangeCharacterImage(spriteType, template, isShowExplPoint);

    /// <summary>
    /// The pair counts as playing until the slower layer has finished.
    /// </summary>
    public override bool IsActionPlaying() => defaultDialougeGameObject.IsActionPlaying() || backDialogueGameObject.IsActionPlaying();

    /// <summary>
    /// BackSprite alone selects the back layer; any other value falls to the default one.
    /// </summary>
    public BaseDialogueGameObject GetDialogueGameObjectByType(DialogueGameObjectSpriteType spriteType) =>
        spriteType == DialogueGameObjectSpriteType.BackSprite ? backDialogueGameObject : defaultDialougeGameObject;
}
