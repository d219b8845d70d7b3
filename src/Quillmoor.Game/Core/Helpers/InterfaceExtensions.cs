/*
 * Looks up components through an interface. The overloads for a component forward to its scene
 * object, and each search passes its finds through one shared filter, which also checks the type
 * argument.
 */
namespace Quillmoor.Core;

/// <summary>Finds components by an interface that they implement, if wanted only among those of one class.</summary>
public static class InterfaceExtensions
{
    /// <summary>
    /// Gathers the full list and takes its first item, or null when nothing matches.
    /// </summary>
    public static T? GetInterface<T>(this SceneObject owner, Type? componentType = null) where T : class =>
        owner.GetInterfaces<T>(componentType).FirstOrDefault();

    public static List<T> GetInterfaces<T>(this SceneObject owner, Type? componentType = null) where T : class =>
        Among(owner.GetAll<T>(), componentType);

    /// <summary>Searches inactive children too.</summary>
    public static List<T> GetInterfacesInChildren<T>(this SceneObject owner, Type? componentType = null) where T : class =>
        Among(owner.GetAllInChildren<T>(includeInactive: true), componentType);

    public static T? GetInterface<T>(this Component sibling, Type? componentType = null) where T : class =>
        sibling.SceneObject.GetInterface<T>(componentType);

    public static List<T> GetInterfaces<T>(this Component sibling, Type? componentType = null) where T : class =>
        sibling.SceneObject.GetInterfaces<T>(componentType);

    public static List<T> GetInterfacesInChildren<T>(this Component sibling, Type? componentType = null) where T : class =>
        sibling.SceneObject.GetInterfacesInChildren<T>(componentType);

    /// <summary>
    /// The class constraint also admits ordinary classes, hence the check, which throws even when
    /// nothing was found. Without a component type the comparison is null != false, which is true,
    /// so all finds stay; with one, its instances and those of derived classes stay.
    /// </summary>
    private static List<T> Among<T>(List<T> found, Type? componentType) => typeof(T).IsInterface
        ? found.FindAll(component => componentType?.IsInstanceOfType(component) != false)
        : throw new InvalidOperationException($"{typeof(T).Name} is not an interface");
}
