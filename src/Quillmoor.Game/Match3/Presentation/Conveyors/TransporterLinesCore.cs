namespace Quillmoor.Match3.Presentation;

/// <summary>The pieces and colours from which the level editor draws conveyor lines across the board.</summary>
public sealed class TransporterLinesCore : Component
{
    /// <summary>The instance that woke last.</summary>
    public static TransporterLinesCore? Init { get; set; }

    public int[] LineIds = [];

    /// <summary>Per line, at its id minus one, the pieces placed so far.</summary>
    public int[] LineIdSteps = [];

    /// <summary>Each line's colour at its id; entry 0 belongs to no line.</summary>
    public Color[] LineColors = [];
    public Color[] LightLineColors = [];

    public SceneObject? horLine;
    public SceneObject? vertLine;
    public SceneObject? horStartLRLine;
    public SceneObject? horStartRLLine;
    public SceneObject? horFinalLRLine;
    public SceneObject? horFinalRLLine;
    public SceneObject? vertStartTBLine;
    public SceneObject? vertStartBTLine;
    public SceneObject? vertFinalTBLine;
    public SceneObject? vertFinalBTLine;

    protected override void OnWake() => Init = this;
}
