/*
 * Swaps a portrait's picture in a single step: Start passes the values to the dialogue window and
 * finishes in the same call, so the stage has nothing to wait for.
 */
namespace Quillmoor.Cutscenes;

/// <summary>Gives a portrait another picture: the speaker with another expression.</summary>
public sealed class ActionChangeDialogueSprite : ActionBase
{
    public string dialogueObjectName = "";
    public string spriteName = "";
    public DialogueGameObjectSpriteType spriteType;
    /// <summary>
    /// Not among the XML parameters, so it stays false unless code sets it.
    /// </summary>
    public bool showExplPoint;

    protected override XmlParameters Parameters => new()
    {
        ["dialogueobjectname"] = value => dialogueObjectName = value.Text,
        ["spritename"] = value => spriteName = value.Text,
        ["spritetype"] = value => spriteType = value.Member<DialogueGameObjectSpriteType>(),
        [DoNotWait] = ReadDoNotWait,
    };

    public override void Start()
    {
        base.Start();
        DialogueWindows.Find()?.ChangeDialogueSprite(dialogueObjectName, spriteType, spriteName, showExplPoint);
        Finish();
    }
}
