/*
 * Ties the root element of a level file to its single FieldData and keeps the words for cell
 * contents beside it. LevelLoadController reads this type, passes on only levelData, and wraps a
 * FieldData in it again to save. The words stand in the files themselves, so changing a value cuts
 * it off from levels already written.
 */
using System.Xml.Serialization;

namespace Quillmoor.Match3.Board;

/// <summary>The root of a level file, and the words that its cells use for boxes, ground, stones and eggs.</summary>
[XmlRoot("root")]
public class LevelData
{
    public const string BOX_EMPTY = "BOX_EMPTY";
    public const string BOX_WITH_CHIP = "BOX_WITH_CHIP";
    public const string BOX_WITH_FIRECRACKER = "BOX_WITH_FIRECRACKER";
    public const string BOX_WITH_BOMB = "BOX_WITH_BOMB";
    public const string BOX_WITH_LIGHTNING = "BOX_WITH_LIGHTNING";
    public const string BOX_WITH_FREE_MOVES = "BOX_WITH_FREE_MOVES";
    public const string GROUND_EMPTY = "GROUND_EMPTY";
    public const string GROUND_WITH_BOMB = "GROUND_WITH_BOMB";
    public const string GROUND_WITH_FIRECRACKER = "GROUND_WITH_FIRECRACKER";
    /// <summary>
    /// Stones and diamonds can each be absent, single or double; with GROUND_EMPTY that makes 3 x 3
    /// = 9 words.
    /// </summary>
    public const string GROUND_WITH_DIAMONDS = "GROUND_WITH_DIAMONDS";
    public const string GROUND_WITH_DOUBLE_DIAMONDS = "GROUND_WITH_DOUBLE_DIAMONDS";
    public const string GROUND_WITH_STONES = "GROUND_WITH_STONES";
    public const string GROUND_WITH_DOUBLE_STONES = "GROUND_WITH_DOUBLE_STONES";
    public const string GROUND_WITH_STONES_AND_DIAMONDS = "GROUND_WITH_STONES_AND_DIAMONDS";
    public const string GROUND_WITH_DOUBLE_STONES_AND_DIAMONDS = "GROUND_WITH_DOUBLE_STONES_AND_DIAMONDS";
    public const string GROUND_WITH_STONES_AND_DOUBLE_DIAMONDS = "GROUND_WITH_STONES_AND_DOUBLE_DIAMONDS";
    public const string GROUND_WITH_DOUBLE_STONES_AND_DOUBLE_DIAMONDS = "GROUND_WITH_DOUBLE_STONES_AND_DOUBLE_DIAMONDS";
    public const string STONE_EMPTY = "STONE_EMPTY";
    public const string CHICKEN_EMPTY = "CHICKEN_EMPTY";

    /// <summary>
    /// Null when the root has no Level element, which GetFieldData treats like a missing file.
    /// </summary>
    [XmlElement("Level")] public FieldData? levelData;
}
