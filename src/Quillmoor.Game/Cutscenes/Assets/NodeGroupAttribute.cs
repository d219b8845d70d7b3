/*
 * Attaches a display heading to a node class as metadata. A class can carry one heading, and a
 * subclass without its own inherits its parent's.
 */
namespace Quillmoor.Cutscenes;

/// <summary>The heading under which authoring tools list a kind of node.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NodeGroupAttribute(string groupName) : Attribute
{
    public readonly string groupName = groupName;

    /// <summary>
    /// Attribute arguments must be compile-time constants, so these have to stay const. The text
    /// can differ from the name: QUESTS holds "Quest".
    /// </summary>
    public static class GroupConstants
    {
        public const string CHARACTER = "Character";
        public const string CUT_SCENE = "CutScene";
        public const string MOVE = "Move";
        public const string BUILDING = "Building";
        public const string FUE = "Fue";
        public const string CAMERA = "Camera";
        public const string OTHER = "Other";
        public const string MATCH3 = "Match3";
        public const string QUESTS = "Quest";
        public const string TOURNAMENTS = "Tournaments";
        public const string ANALYTICS = "Analytics";
        public const string PAY_SEGMENTS = "PaySegments";
    }

    public static class BusinessGroupConstants
    {
        public const string TIMED = "Timed";
        public const string DAILY = "Daily";
    }
}
