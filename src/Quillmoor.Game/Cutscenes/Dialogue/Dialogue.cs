namespace Quillmoor.Cutscenes;

/// <summary>A conversation as its author sketches it; cutscenes are what play it.</summary>
public sealed class Dialogue : DataAsset
{
    public List<DialogueStage> stages = [];

    public sealed class DialogueStage
    {
        public string leftSprite = "";
        public string rightSprite = "";
        public string characterName = "";
        public string characterNameKey = "";
        public string dialogueTextKey = "";
    }
}
