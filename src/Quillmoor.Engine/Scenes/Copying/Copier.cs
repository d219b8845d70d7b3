/*
 * Turns a graph of objects into a second one in two passes. Of gives every original a shallow
 * twin, then walks the twins' fields, where Map replaces references that still lead to the
 * originals. Records and arrays copied on the way enter the same table of twins, so shared and
 * circular references keep their shape. CopyPlan decides by type which fields to clear, map or
 * leave.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmoor.Engine.Scenes;

/// <summary>
/// Copies engine objects deeply: their records, arrays and collections are duplicated, references among them lead to the copies,
/// and delegates call the copies. Other engine objects and <see cref="SharedAttribute"/> values stay shared.
/// </summary>
public sealed class Copier
{
    /// <summary>
    /// Compares by identity, because two distinct records that are equal by value must get a twin
    /// each.
    /// </summary>
    private readonly Dictionary<object, object> _twins = new(ReferenceEqualityComparer.Instance);
    private readonly bool _refusesClosures;

    private Copier(bool refuseClosures) => _refusesClosures = refuseClosures;

    /// <summary>Copies one asset or plain record.</summary>
    public static T Clone<T>(T original) where T : class =>
        original is EngineObject ? Of([original], refuseClosures: false).TwinOf(original) : (T)new Copier(false).Map(original)!;

    /// <summary>A closure would go on calling the original: it is refused in a prototype, and dropped from a live object's copy.</summary>
    internal static Copier Of(ReadOnlySpan<object> originals, bool refuseClosures)
    {
        var copier = new Copier(refuseClosures);
        // All twins must exist before any field is mapped. Map takes an engine object without a
        // twin for an outsider and leaves it shared, so an object mapped too early would keep
        // pointing at the original of a later one.
        foreach (var original in originals)
            copier._twins[original] = ShallowCopy(original);
        foreach (var original in originals)
            copier.MapFields(copier._twins[original]);
        return copier;
    }

    internal T TwinOf<T>(T original) where T : class => (T)_twins[original];

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);

    private void MapFields(object copy)
    {
        var plan = CopyPlan.For(copy.GetType());
        foreach (var field in plan.Cleared)
            field.SetValue(copy, null);

        foreach (var field in plan.Mapped)
        {
            if (field.GetValue(copy) is { } value)
                field.SetValue(copy, Map(value));
        }
    }

    private object? Map(object? value) => value switch
    {
        null or string => value,
        _ when _twins.TryGetValue(value, out var twin) => twin,
        EngineObject => value,
        Delegate call => Retarget(call),
        Array array => MapArray(array),
        _ => MapRecord(value),
    };

    private object? MapRecord(object original)
    {
        var plan = CopyPlan.For(original.GetType());
        if (plan.IsDropped || plan.IsShared)
            return plan.IsDropped ? null : original;

        // The twin is entered before its fields are mapped, so a record that leads back to itself
        // finds it and the recursion ends. Rehash comes last, because the keys are the copies only
        // after mapping.
        var copy = _twins[original] = ShallowCopy(original);
        MapFields(copy);
        Rehash(copy);
        return copy;
    }

    private Array MapArray(Array original)
    {
        if (original.Length == 0)
            return original;

        var copy = (Array)(_twins[original] = original.Clone());
        if (!CopyPlan.NeedsMapping(original.GetType().GetElementType()!))
            return copy;

        // The index counts like an odometer, last axis fastest: in a 2 by 3 array, [0,2] is
        // followed by [1,0].
        var index = new int[copy.Rank];
        for (var left = copy.Length; left > 0; left--)
        {
            copy.SetValue(Map(copy.GetValue(index)), index);
            for (var axis = copy.Rank - 1; axis >= 0 && ++index[axis] == copy.GetLength(axis); axis--)
                index[axis] = 0;
        }

        return copy;
    }

    private Delegate? Retarget(Delegate original)
    {
        Delegate? copy = null;
        foreach (var call in original.GetInvocationList())
        {
            if (call.Target is not null && CopyPlan.For(call.Target.GetType()).IsClosure)
            {
                if (_refusesClosures)
                    throw new InvalidOperationException($"A template holds the closure {Describe(call.Method)}: use a method group or Bind.To.");
                continue;
            }

            // A static method has no target, so null maps to itself and the call is kept, as is a
            // call on a shared object. A target of a NotCopied class maps to null and loses its
            // call. If no call is left, the result is null.
            var target = Map(call.Target);
            if (ReferenceEquals(target, call.Target))
                copy = Delegate.Combine(copy, call);
            else if (target is not null)
                copy = Delegate.Combine(copy, Delegate.CreateDelegate(call.GetType(), target, call.Method));
        }

        return copy;
    }

    private static string Describe(MethodInfo lambda) => $"{lambda.DeclaringType?.DeclaringType?.Name}.{lambda.Name}";

    /// <summary>Copied keys hash differently from their originals, so the entries of a map or set are put in afresh.</summary>
    private static void Rehash(object copy)
    {
        if (copy is not IEnumerable || copy is IList || copy.GetType() is not { IsGenericType: true } type)
            return;

        // The first type argument is the one that is hashed. Keys such as int or string are the
        // same in the copy, so their buckets still fit and nothing is refilled.
        var definition = type.GetGenericTypeDefinition();
        if ((definition == typeof(Dictionary<,>) || definition == typeof(OrderedDictionary<,>) || definition == typeof(HashSet<>))
            && CopyPlan.NeedsMapping(type.GenericTypeArguments[0]))
        {
            var entryType = type.GetInterface(typeof(ICollection<>).Name)!.GenericTypeArguments;
            typeof(Copier).GetMethod(nameof(Refill), BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(entryType).Invoke(null, [copy]);
        }
    }

    private static void Refill<T>(ICollection<T> collection)
    {
        var entries = collection.ToArray();
        collection.Clear();
        foreach (var entry in entries)
            collection.Add(entry);
    }
}
