using System.Reflection;

namespace Quillmoor.Engine.Scenes;

/// <summary>Every template by its resource path. A path is only ever a key here, so a name from outside can reach nothing else.</summary>
public static class Templates
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly Dictionary<string, Template> ByPath = new(StringComparer.OrdinalIgnoreCase);
    private static readonly HashSet<Assembly> Scanned = [];
    private static int _buildDepth;

    public static IReadOnlyCollection<Template> All => ByPath.Values;

    /// <summary>Whether a builder is running; objects made meanwhile are prototypes.</summary>
    public static bool IsBuilding => _buildDepth > 0;

    /// <summary>Registers the assembly's methods that are marked as templates or template sets.</summary>
    public static void Scan(Assembly assembly)
    {
        if (!Scanned.Add(assembly))
            return;

        foreach (var method in assembly.GetTypes().Where(type => type is { IsAbstract: true, IsSealed: true }).SelectMany(type => type.GetMethods(AnyStatic)))
        {
            if (method.GetCustomAttribute<TemplateAttribute>() is { } mark)
                Register(new Template(mark.Path, () => RootOf(Invoke(method)), mark.Bundle));
            else if (method.IsDefined(typeof(TemplateSetAttribute)))
                ((IEnumerable<Template>)Invoke(method)).ToList().ForEach(Register);
        }
    }

    /// <summary>Adds a template, in place of any other under its path.</summary>
    public static void Register(Template template) => ByPath[template.Path] = template;

    public static Template? Lookup(string path) => ByPath.GetValueOrDefault(path);

    /// <summary>The prototype under a path, or null.</summary>
    public static SceneObject? Find(string path) => Lookup(path)?.Prototype;

    /// <summary>The prototype under a path that is known to be registered.</summary>
    public static SceneObject Get(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");

    /// <summary>A component on the root of the prototype under a path.</summary>
    public static T Get<T>(string path) where T : class => Get(path).Require<T>();

    /// <summary>Runs a builder so that the objects it makes are prototypes.</summary>
    public static T BuildAsleep<T>(Func<T> build)
    {
        _buildDepth++;
        try
        {
            return build();
        }
        finally
        {
            _buildDepth--;
        }
    }

    private static object Invoke(MethodInfo method) => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null)!;

    private static SceneObject RootOf(object built) => built as SceneObject ?? ((Component)built).SceneObject;
}
