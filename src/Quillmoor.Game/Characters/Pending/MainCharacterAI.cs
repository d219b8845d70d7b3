namespace Quillmoor.Characters;

// PENDING: the whole type.
public class MainCharacterAI : Component
{
    public bool MainCharacter; // PENDING: unfinished
    public string characterName = ""; // PENDING: unfinished
    public void Enable(bool value) { } // PENDING: unfinished
    public void Finish(bool value) { } // PENDING: unfinished
    public void Pause(bool value) { } // PENDING: unfinished
    public void LoadStartGameActions() { } // PENDING: unfinished
    public void LoadDefaultActions() { } // PENDING: unfinished
    public void LoadActionsByName(string name) { } // PENDING: unfinished
}
