namespace Quillmoor.Cutscenes;

/// <summary>PENDING: the whole class.</summary>
public sealed class ActionShowSpeedupWindow : ActionBase
{
    public override void Start() => Finish();
}
