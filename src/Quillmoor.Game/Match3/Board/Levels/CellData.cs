using System.ComponentModel;
using System.Xml.Serialization;

namespace Quillmoor.Match3.Board;

/// <summary>One cell of a level file: its terrain and everything that lies on it at the start.</summary>
public class CellData
{
    [XmlAttribute, DefaultValue(false)] public bool exists;
    [XmlAttribute, DefaultValue(false)] public bool empty;
    [XmlAttribute, DefaultValue(false)] public bool isBornPoint;
    [XmlAttribute, DefaultValue(false)] public bool isExitPoint;
    [XmlAttribute, DefaultValue(false)] public bool isChipsFountain;
    [XmlAttribute, DefaultValue(false)] public bool isChipsFountainWell;

    /// <summary>The chip placed at the start (any other value draws one from the chip set), or the colour of a flowerbed.</summary>
    [XmlAttribute, DefaultValue(-1)] public int color = -1;

    [XmlAttribute, DefaultValue(0)] public int locks;
    [XmlAttribute, DefaultValue(0)] public int blister;
    [XmlAttribute, DefaultValue("")] public string? box;
    [XmlAttribute("box_level"), DefaultValue(0)] public int boxLevel;
    [XmlAttribute("box_color"), DefaultValue(-1)] public int boxColor = -1;
    [XmlAttribute, DefaultValue(0)] public int ice;
    [XmlAttribute("count_fm"), DefaultValue(0)] public int countFreeMoves;
    [XmlAttribute("wall_left"), DefaultValue(false)] public bool wallLeft;
    [XmlAttribute("wall_right"), DefaultValue(false)] public bool wallRight;
    [XmlAttribute("wall_top"), DefaultValue(false)] public bool wallTop;
    [XmlAttribute("wall_bottom"), DefaultValue(false)] public bool wallBottom;
    [XmlAttribute("conveyer_idx"), DefaultValue(0)] public int conveyerIdx;
    [XmlAttribute("conveyer_step"), DefaultValue(0)] public int conveyerStep;

    /// <summary>The conveyor carries a chip here; otherwise it carries an empty placeholder.</summary>
    [XmlAttribute("conveer_is_tile"), DefaultValue(false)] public bool conveerIsTile;

    /// <summary>Negative on an entry portal; its exit has the same number without the sign.</summary>
    [XmlAttribute("portal_idx"), DefaultValue(0)] public int portalIdx;

    [XmlAttribute, DefaultValue("")] public string? ground;
    [XmlAttribute, DefaultValue("")] public string? stone;
    [XmlAttribute, DefaultValue("")] public string? chicken;

    /// <summary>The level of the jelly under the chip.</summary>
    [XmlAttribute, DefaultValue(0)] public int tunerGround;

    [XmlAttribute, DefaultValue(false)] public bool isWater;
    [XmlAttribute, DefaultValue(false)] public bool passable;

    /// <summary>The power-up placed at the start: 1 to 4 a bomb, 10 or more a rainbow. Under soil it is one higher.</summary>
    [XmlAttribute, DefaultValue(0)] public int exploidType;

    /// <summary>The level of the honey in the cell.</summary>
    [XmlAttribute, DefaultValue(0)] public int coral;

    /// <summary>The level of the bottle in the cell.</summary>
    [XmlAttribute, DefaultValue(0)] public int isCow;

    [XmlAttribute("climber_color"), DefaultValue(0)] public int climberColor;

    /// <summary>A lizard hole, with a lizard on it.</summary>
    [XmlAttribute("climber_born_point"), DefaultValue(false)] public bool climberBornPoint;

    [XmlAttribute("climber_plus"), DefaultValue(false)] public bool climberPlus;

    /// <summary>The colour of a firework placed at the start.</summary>
    [XmlAttribute("help_bonus_color"), DefaultValue(0)] public int helpBonusColor;

    [XmlAttribute, DefaultValue(-1)] public int lawnmowerDirection = -1;
    [XmlAttribute, DefaultValue(0)] public int lawnmowerBottleCount;
    [XmlAttribute, DefaultValue(-1)] public int lawnmowerTargetColor = -1;
    [XmlAttribute, DefaultValue(0f)] public float lawnmowerSpeed;
    [XmlAttribute, DefaultValue(0)] public int goodsKit1;
    [XmlAttribute, DefaultValue(0)] public int goodsKit2;
    [XmlAttribute, DefaultValue(0)] public int goodsKit3;
    [XmlAttribute, DefaultValue(0)] public int goodsKit4;
    [XmlAttribute, DefaultValue(0)] public int goodsKit5;
    [XmlAttribute, DefaultValue(0)] public int goodsKitCover;
    [XmlAttribute, DefaultValue(0)] public int timerBombMovesCount;

    public bool IsSlot => exists || isWater;
    public bool HasGoodsKit => GoodsKitValues.Any(value => value > 0);
    public bool HasDiamonds => ground?.Contains("DIAMONDS") == true;
    public bool HasBuriedPowerup => ground is LevelData.GROUND_WITH_BOMB or "GROUND_WITH_FIRECRACKER";

    /// <summary>The five places of a goods kit: a colour plus one, or 0 for an empty place.</summary>
    public int[] GoodsKitValues => [goodsKit1, goodsKit2, goodsKit3, goodsKit4, goodsKit5];

    /// <summary>The kinds of blocker that the cell holds, for the editor's statistics.</summary>
    public List<int> GetBlockerIds()
    {
        const int ConveyorId = 21;
        const int PassableId = 100;
        (bool Present, int Id)[] blockers =
        [
            (HasGoodsKit, ChipIds.GoodsKit),
            (blister > 0, ChipIds.Blister),
            (locks > 0, ChipIds.OneLevelLock),
            (stone != null, ChipIds.Stone),
            (chicken != null, ChipIds.EggChicken),
            (conveerIsTile, ConveyorId),
            (box != null, ChipIds.Block),
            (timerBombMovesCount > 0, ChipIds.FirstTimerBomb),
            (coral > 0, ChipIds.Honey),
            (color == ChipIds.Acorn, ChipIds.Acorn),
            (passable, PassableId),
        ];
        return [.. blockers.Where(blocker => blocker.Present).Select(blocker => blocker.Id)];
    }
}
