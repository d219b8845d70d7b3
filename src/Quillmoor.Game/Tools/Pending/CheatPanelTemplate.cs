namespace Quillmoor.Tools;

// PENDING: the whole class.
public static class CheatPanelTemplate
{
    public static Component Page(float width, float height) => Kit.Stack(width, height);
}
