using System.ComponentModel;
using System.Xml.Serialization;

namespace Quillmoor.Match3.Board;

/// <summary>The level index: the limits and rewards of every level file.</summary>
[XmlRoot("root")]
public class LevelsBalance
{
    [XmlArray("LevelGroupData"), XmlArrayItem("LevelGroup")] public LevelBalanceGroup[] groups = [];
}

/// <summary>The levels of one kind and key.</summary>
public class LevelBalanceGroup
{
    [XmlAttribute] public Match2Type type;
    [XmlAttribute] public string? key;
    [XmlArray("LevelData"), XmlArrayItem("levelBalance")] public LevelBalance[] levels = [];
}

/// <summary>The limits and rewards of one level file.</summary>
public class LevelBalance
{
    [XmlAttribute("TO_LIGHTNING_ENOUGH")] public int toLightningEnough;
    [XmlAttribute] public string? file;
    [XmlAttribute] public int levelReward;
    [XmlAttribute] public int movesLimit;
    [XmlAttribute] public int timeLimit;
    [XmlArray("levelRewards"), XmlArrayItem("reward")] public List<LevelReward> levelRewards = [];
    [XmlAttribute, DefaultValue(0)] public int levelVersion;

    /// <summary>After this many fails the level is made easier; 0 never does.</summary>
    [XmlAttribute, DefaultValue(0)] public int dm;

    [XmlAttribute, DefaultValue(0)] public int levelDate;
}

/// <summary>An amount of one currency given for a win.</summary>
public class LevelReward
{
    [XmlAttribute] public SoftCurrencyType type;
    [XmlAttribute("value")] public int count;
}
