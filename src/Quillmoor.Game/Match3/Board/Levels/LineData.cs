using System.Xml.Serialization;

namespace Quillmoor.Match3.Board;

/// <summary>One row of a level file, left to right.</summary>
public class LineData
{
    [XmlElement("Cell")] public CellData[] cells = [];

    public int Count => cells.Length;

    public CellData this[int index]
    {
        get => cells[index];
        set => cells[index] = value;
    }
}
