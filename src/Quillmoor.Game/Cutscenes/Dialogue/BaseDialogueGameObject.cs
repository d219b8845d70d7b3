namespace Quillmoor.Cutscenes;

/// <summary>A portrait of the dialogue window: it comes and goes, speaks or listens, and takes a picture.</summary>
public abstract class BaseDialogueGameObject : Component
{
    public abstract void DoAction(DialogueObjectActionType actionType, string actionValue);

    public abstract void ChangeCharacterImage(DialogueGameObjectSpriteType spriteType, SceneObject? template, bool isShowExplPoint);

    public abstract bool IsActionPlaying();
}
