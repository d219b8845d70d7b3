/*
 * Binds the contents of a level element to fields: the board rows, the colours that spawn, the
 * goals and the options of each mechanic. XmlSerializer creates a record only when its element
 * occurs, so null means that the goal or mechanic is off. The other half of the class reads these
 * fields to give cells and numbered goals, and LevelLoadController fills and saves the whole
 * object.
 */
using System.ComponentModel;
using System.Xml.Serialization;

namespace Quillmoor.Match3.Board;

/// <summary>One level as its file describes it. A goal or a mechanic is switched on by the presence of its record.</summary>
public partial class FieldData
{
    /// <summary>
    /// LevelLoadController overwrites this after reading: with the resolved file name in play, with
    /// the level number in the editor.
    /// </summary>
    [XmlElement] public string? LevelId;
    /// <summary>
    /// DefaultValue acts on writing only: false is left out of the file, and on reading the field
    /// just keeps its initial value. The two must agree, or a saved value would come back
    /// different.
    /// </summary>
    [XmlElement, DefaultValue(false)] public bool fixedTasks;
    [XmlAttribute, DefaultValue(0f)] public float silverCoinFallingTime;
    [XmlAttribute, DefaultValue(0f)] public float goldCoinFallingTime;
    /// <summary>
    /// The attribute takes its name from the field here, so renaming the field changes the file
    /// format.
    /// </summary>
    [XmlAttribute] public string? background;

    /// <summary>The rows of the board, top row first.</summary>
    [XmlElement("Line")] public LineData[] lines = [];

    /// <summary>
    /// Stays null when the file has no ChipSet element, which chipCount counts as 0.
    /// </summary>
    [XmlArray("ChipSet"), XmlArrayItem("chip")] public Chip[]? chipSet;
    [XmlElement("CarryChips")] public CarryChips? carryChips;
    [XmlElement("CollectToys1")] public CollectToy1Task? collectToy1;
    [XmlElement("CollectToys2")] public CollectToy2Task? collectToy2;
    [XmlElement("CollectToys3")] public CollectToy3Task? collectToy3;
    [XmlElement("CollectToys4")] public CollectToy4Task? collectToy4;
    [XmlElement("CollectToys5")] public CollectToy5Task? collectToy5;
    [XmlElement("CollectToys6")] public CollectToy6Task? collectToy6;
    [XmlElement("CollectBigToys1")] public CollectBigToy1Task? collectBigToy1;
    [XmlElement("CollectBigToys2")] public CollectBigToy2Task? collectBigToy2;
    [XmlElement("CollectBigToys3")] public CollectBigToy3Task? collectBigToy3;
    [XmlElement("CollectBigToys4")] public CollectBigToy4Task? collectBigToy4;
    [XmlElement("CollectBigToys5")] public CollectBigToy5Task? collectBigToy5;
    [XmlElement("CollectBigToys6")] public CollectBigToy6Task? collectBigToy6;
    [XmlElement("CollectSlice1")] public CollectSlice1Task? collectSlice1;
    [XmlElement("CollectSlice2")] public CollectSlice2Task? collectSlice2;
    [XmlElement("CollectSlice3")] public CollectSlice3Task? collectSlice3;
    [XmlElement("CollectSlice4")] public CollectSlice4Task? collectSlice4;

    // Level files spell these seven with a Cyrillic first letter.
    [XmlElement("\u0421ollectSkyLantern0")] public CollectSkyLantern0Task? collectSkyLantern0;
    /// <summary>
    /// Typed with a Latin C, the name would match no element, and the record would stay null as if
    /// the goal were off.
    /// </summary>
    [XmlElement("\u0421ollectSkyLantern1")] public CollectSkyLantern1Task? collectSkyLantern1;
    [XmlElement("\u0421ollectSkyLantern2")] public CollectSkyLantern2Task? collectSkyLantern2;
    [XmlElement("\u0421ollectSkyLantern3")] public CollectSkyLantern3Task? collectSkyLantern3;
    [XmlElement("\u0421ollectSkyLantern4")] public CollectSkyLantern4Task? collectSkyLantern4;
    [XmlElement("\u0421ollectSkyLantern5")] public CollectSkyLantern5Task? collectSkyLantern5;
    /// <summary>
    /// Passed last to Numbered, so its id is FirstSkyLantern + 6.
    /// </summary>
    [XmlElement("\u0421ollectSkyLanternAll")] public CollectSkyLanternAllTask? collectSkyLanternAll;

    /// <summary>
    /// An element without attributes still makes a record, so the goal is present with need at 0.
    /// </summary>
    [XmlElement("CollectBlisters")] public CollectBlisters? collectBlisters;
    [XmlElement("CollectLocks")] public CollectLocks? collectLocks;
    [XmlElement("CollectStones")] public CollectStones? collectStones;
    [XmlElement("CollectEggChicken")] public CollectEggChicken? collectEggChicken;
    [XmlElement("CollectOccupants")] public CollectOccupants? collectOccupants;
    [XmlElement("CollectGoodsKit")] public CollectGoodsKit? collectGoodsKit;
    [XmlElement("CollectBeehives")] public CollectBeehives? collectBeehives;
    [XmlElement("TrashChips")] public TrashChips? trashChips;
    [XmlElement("TimerBombs")] public TimerBombs? timerBombs;
    [XmlElement("CollectChip1")] public CollectChipTask1? collectChip1;
    [XmlElement("CollectChip2")] public CollectChipTask2? collectChip2;
    [XmlElement("CollectChip3")] public CollectChipTask3? collectChip3;
    [XmlElement("JellyfishOptions")] public JellyfishOptions? jellyfishOptions;
    [XmlElement("WhirlpoolOptions")] public WhirlpoolOptions? whirlpoolOptions;
    [XmlElement("Plague")] public Plague? plague;
    [XmlElement("HelpBonusChips")] public HelpBonusChips? helpBonusChips;
    /// <summary>
    /// This and the next two arrays are null when their wrapper element is missing and empty when
    /// it has no entries, so readers must expect both.
    /// </summary>
    [XmlArray("Treasures"), XmlArrayItem("treasure")] public Treasure[]? treasures;
    [XmlArray("Beehives"), XmlArrayItem("beehive")] public Beehive[]? beehives;
    [XmlArray("BigToys"), XmlArrayItem("bigToy")] public BigToy[]? bigToys;

    /// <summary>A colour that spawns, and its weight.</summary>
    public class Chip
    {
        [XmlAttribute("number")] public int num;
        [XmlAttribute] public int probability;
    }
}
