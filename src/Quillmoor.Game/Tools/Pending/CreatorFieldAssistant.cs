namespace Quillmoor.Tools;

// PENDING: the level editor's board builder.
public class CreatorFieldAssistant : FieldAssistant
{
    public static int currentLevel = -1; // PENDING: set while the editor play-tests a level
    public static string currentAbGroup = ""; // PENDING: unfinished
}
