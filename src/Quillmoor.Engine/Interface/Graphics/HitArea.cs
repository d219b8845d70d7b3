namespace Quillmoor.Engine.Interface;

/// <summary>Draws nothing, but takes the pointer over its whole rectangle.</summary>
public class HitArea : Graphic
{
    protected override void BuildMesh(QuadMesh mesh)
    {
    }
}
