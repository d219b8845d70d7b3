namespace Quillmoor.Match3.Pieces;

/// <summary>Something that the player gets in the middle of a level, for the level logic to apply.</summary>
public abstract class Goods;

public class ExtraMoves : Goods
{
    public int Count;
}

public class ExtraTime : Goods
{
    /// <summary>Seconds.</summary>
    public int Count;
}

/// <summary>A continue: moves or time, with power-ups and lassos on top.</summary>
public class ExtraBundle : Goods
{
    public int MovesCount;
    public float TimeAdd;
    public int BombLineCount;
    public int BombCrossCount;
    public int TornadoCount;
    public int LassoCount;
    public int TimerBombMoves;
}

/// <summary>Sends every lizard back down the board.</summary>
public class ReturnLizards : Goods
{
    /// <summary>Rows.</summary>
    public int Count;
}
