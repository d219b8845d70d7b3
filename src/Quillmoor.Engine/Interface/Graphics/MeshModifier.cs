namespace Quillmoor.Engine.Interface;

/// <summary>Changes the mesh of the graphic on its object, each time that is rebuilt.</summary>
public abstract class MeshModifier : Widget
{
    public Graphic? Graphic => SceneObject.Get<Graphic>();

    public abstract void ModifyMesh(QuadMesh mesh);

    protected override void OnEnabled() => Graphic?.MarkMeshDirty();

    protected override void OnDisabled() => Graphic?.MarkMeshDirty();
}
