using System.Reflection;

namespace Quillmoor.Dev;

/// <summary>Finds the tools' commands, steps and shots by their attributes, so that adding one never means editing a list.</summary>
public static class Marked
{
    public static IEnumerable<(MethodInfo Method, T Mark)> Methods<T>()
        where T : Attribute =>
        from type in typeof(Marked).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<T>()
        select (method, mark);

    /// <summary>Calls a static method, letting its exceptions through as they are.</summary>
    public static void Call(MethodInfo method, params object?[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
}
