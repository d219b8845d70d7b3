using System.Xml.Serialization;

namespace Quillmoor.Match3.Board;

/// <summary>A place on the board, counted from the bottom left cell.</summary>
public class Areal
{
    [XmlAttribute] public int x;
    [XmlAttribute] public int y;
}

/// <summary>A gnome hidden under jelly. Odd types stand upright and even ones lie; the higher the type, the larger the gnome.</summary>
public class Treasure
{
    [XmlAttribute] public int x;
    [XmlAttribute] public int y;
    [XmlAttribute] public int type;
    [XmlElement("areal")] public Areal[]? areals;

    public bool IsUpright => type % 2 == 1;
    public int Size => type / 2;
    public int EndX => x + (IsUpright ? Size : 2 * Size + 1);
    public int EndY => y + (IsUpright ? 2 * Size + 1 : Size);
}

/// <summary>A two-by-two beehive, by its bottom left cell.</summary>
public class Beehive
{
    [XmlAttribute] public int x;
    [XmlAttribute] public int y;
}

/// <summary>A two-by-two toy, by its bottom left cell.</summary>
public class BigToy
{
    [XmlAttribute] public int x;
    [XmlAttribute] public int y;
    [XmlAttribute] public int type;
}
