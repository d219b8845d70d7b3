namespace Quillmoor.Cutscenes;

public enum DialogueObjectActionType
{
    Show,
    Hide,
    MakeActive,
    MakePassive,
}

public enum DialogueGameObjectSpriteType
{
    Default,
    BackSprite,
}

/// <summary>Which name plate shows the speaker's name.</summary>
public enum DialogueNamePosition
{
    Left,
    Right,
    SecondRight,
}
