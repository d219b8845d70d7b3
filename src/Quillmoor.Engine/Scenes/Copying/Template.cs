namespace Quillmoor.Engine.Scenes;

/// <summary>A builder under its resource path. It runs once, when the prototype is first asked for.</summary>
[Shared]
public sealed class Template(string path, Func<SceneObject> build, string? bundle = null)
{
    private SceneObject? _prototype;

    public string Path => path;

    /// <summary>The bundle that serves it; without one it is a built-in resource.</summary>
    public string? Bundle => bundle;

    /// <summary>The last part of the path, which is also the name of the prototype and its copies.</summary>
    public string Name => path[(path.LastIndexOf('/') + 1)..];

    public SceneObject Prototype
    {
        get
        {
            if (_prototype == null)
            {
                _prototype = Templates.BuildAsleep(build);
                _prototype.Name = Name;
            }

            return _prototype;
        }
    }
}
