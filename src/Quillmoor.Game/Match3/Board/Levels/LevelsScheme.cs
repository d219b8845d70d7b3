using System.Xml.Serialization;

namespace Quillmoor.Match3.Board;

/// <summary>The A/B scheme: which files may stand in for a level, for each group of players.</summary>
[XmlRoot("root")]
public class LevelsScheme
{
    [XmlArray("LevelGroups"), XmlArrayItem("LevelGroup")] public LevelSchemeGroup[]? groups;
}

public class LevelSchemeGroup
{
    [XmlAttribute] public Match2Type type;
    [XmlAttribute] public string? key;
    [XmlArray("ABGroups"), XmlArrayItem("ABGroup")] public ABGroup[]? abGroups;
}

public class ABGroup
{
    [XmlAttribute("name")] public string? groupId;
    [XmlArray("Levels"), XmlArrayItem("Level")] public ABLevel[]? levels;
}

public class ABLevel
{
    /// <summary>The name of the level file that the variants replace.</summary>
    [XmlAttribute] public string? key;

    [XmlArray("Variants"), XmlArrayItem("Variant")] public ABLevelVariant[]? variants;
}

public class ABLevelVariant
{
    [XmlAttribute] public string filename = "";
}
