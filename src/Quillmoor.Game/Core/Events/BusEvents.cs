namespace Quillmoor.Core;

/// <summary>A level is won and its mini logics have finished; the end-of-level tasks are next.</summary>
public sealed class EventAfterLevelFinish : EventBase;

/// <summary>The match-3 session was reset.</summary>
public sealed class EventPombleLevelReset : EventBase;

/// <summary>A booster was spent; the position is zero unless it was aimed at a slot.</summary>
public sealed class EventBoosterUsed : EventBase
{
    public BoosterType BoosterType;
    public Vector3 Position;
}

/// <summary>A level's tournament score was sent.</summary>
public sealed class EventTournamentScoreReceived : EventBase
{
    public int ScoreDelta;
}

/// <summary>A tournament score has finished flying to its counter.</summary>
public sealed class EventTournamentScoreReceivedAnimationEnded : EventBase
{
    public int ScoreDelta;
}

/// <summary>The testers' key was pressed.</summary>
public sealed class EventTestInput : EventBase;

/// <summary>A bomb power-up went off; a pair lists all the pieces drawn into it, the first included.</summary>
public sealed class EventPombleBombExploded : EventBase
{
    public ChipBehaviour? Bomb;
    public List<BombBase>? FullComboWay;
}
