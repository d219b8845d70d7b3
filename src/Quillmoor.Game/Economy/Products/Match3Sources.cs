namespace Quillmoor.Economy;

/// <summary>Extra moves in a level. The level itself adds them; granting one changes nothing.</summary>
public sealed class Match3MovesSource : ProductSource
{
    public bool canContinueSession = true;

    public override void DoAction(int count)
    {
    }
}

/// <summary>A power-up of a radius, placed by the level.</summary>
public sealed class Match3PowerUpSource : ProductSource
{
    public int m_Radius;

    public int Radius => m_Radius;

    public override void DoAction(int count)
    {
    }
}

/// <summary>A rainbow piece, placed by the level.</summary>
public sealed class Match3RainbowSource : ProductSource
{
    public override void DoAction(int count)
    {
    }
}

/// <summary>The lizard's return, which the level handles.</summary>
public sealed class Match3ReturnLizzardSource : ProductSource
{
    public override void DoAction(int count)
    {
    }
}

/// <summary>Extra time, which the level adds.</summary>
public sealed class Match3TimeSource : ProductSource
{
    public override void DoAction(int count)
    {
    }
}
