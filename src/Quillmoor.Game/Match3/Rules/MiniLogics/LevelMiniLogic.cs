namespace Quillmoor.Match3.Rules;

/// <summary>The rules of one board mechanic in a level: it can hold the level's completion back, or fail it.</summary>
public abstract class LevelMiniLogic : Component
{
    protected bool _playing = true;
    protected bool _complete;
    protected bool _failed;
    protected bool _finished;

    public virtual bool IsPlaying => _playing;

    public virtual bool IsComplete => _complete;

    public virtual bool IsFailed => _failed;

    public virtual bool IsFinished => _finished;

    public virtual void Initialize(FieldData fd) => _playing = true;

    public virtual void ResetAll()
    {
        _playing = true;
        _complete = _failed = _finished = false;
        StopAllRoutines();
    }

    /// <summary>Runs when the level is won.</summary>
    public virtual void FinishLogic()
    {
    }

    public virtual IEnumerator<Wait> MainRoutine() { yield break; }

    protected static CollectLevelLogic? CollectLogic => SessionAssistant.logic;

    /// <summary>The session of the level, which exists while its mini logics do.</summary>
    protected static SessionAssistant Session => SessionAssistant.main!;
}

/// <summary>A mechanic without rules of its own.</summary>
public sealed class JuiceMiniLogic : LevelMiniLogic;
