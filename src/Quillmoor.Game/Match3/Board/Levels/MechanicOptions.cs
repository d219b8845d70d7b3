using System.Xml.Serialization;

namespace Quillmoor.Match3.Board;

/// <summary>Acorns drop in.</summary>
public class TrashChips
{
    [XmlAttribute] public int chance;
    [XmlAttribute] public int max;
    [XmlAttribute] public int level;
}

/// <summary>Timer bombs drop in.</summary>
public class TimerBombs
{
    [XmlAttribute] public int chance;
    [XmlAttribute] public int maxOnField;
    [XmlAttribute] public int totalSpawnMax;
    [XmlAttribute] public int timerLifeMin;
    [XmlAttribute] public int timerLifeMax;
}

/// <summary>Lizards climb out of their holes, and catching them is a goal.</summary>
public class JellyfishOptions
{
    [XmlAttribute("born_moves_count")] public int bornMovesCount;
    [XmlAttribute("re_born_moves_count")] public int reBornMovesCount;
    [XmlAttribute("squid_level_target")] public int squidLevelTarget;
    [XmlAttribute("max_on_field")] public int maxOnField;
}

/// <summary>Kept by the format; no mechanic reads it.</summary>
public class WhirlpoolOptions
{
    [XmlAttribute("moves_to_rotation")] public int movesToRotation;
    [XmlAttribute("step_size")] public int stepSize;
}

/// <summary>Fireworks drop in.</summary>
public class HelpBonusChips
{
    [XmlAttribute] public int chance;
    [XmlAttribute] public int max;
}

/// <summary>Lists "clear the honey" among the goals shown before the level.</summary>
public class Plague;
