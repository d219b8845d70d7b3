using System.Xml.Serialization;

namespace Quillmoor.Match3.Board;

/// <summary>A goal of collecting chips of one id. A level has up to three, each under attribute names of its own.</summary>
public interface IChipTask
{
    int ColorId { get; }
    int Count { get; }
}

public class CollectChipTask1 : IChipTask
{
    [XmlAttribute("CollectChipColor1")] public int colorId;
    [XmlAttribute("CollectChipCount1")] public int count;

    int IChipTask.ColorId => colorId;
    int IChipTask.Count => count;
}

public class CollectChipTask2 : IChipTask
{
    [XmlAttribute("CollectChipColor2")] public int colorId;
    [XmlAttribute("CollectChipCount2")] public int count;

    int IChipTask.ColorId => colorId;
    int IChipTask.Count => count;
}

public class CollectChipTask3 : IChipTask
{
    [XmlAttribute("CollectChipColor3")] public int colorId;
    [XmlAttribute("CollectChipCount3")] public int count;

    int IChipTask.ColorId => colorId;
    int IChipTask.Count => count;
}
