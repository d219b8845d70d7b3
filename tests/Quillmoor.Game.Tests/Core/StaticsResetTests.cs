/*
 * Plays from the map into a level and back, changes the plain static fields, resets the frame loop
 * and compares the game's statics with those of an unplayed copy. The copy is a second load of the
 * same assembly in a load context of its own, with its own static values. Both sides go through
 * Describe, which finds the fields by reflection and turns each value into a string, since objects
 * from the two loads have different types and cannot be compared directly. The strings are then
 * matched by type and field name.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Quillmoor.Game.Tests.Core;

/// <summary>After a game, a reset leaves every static of the game as a game that was never played has it.</summary>
public sealed class StaticsResetTests : GameFixture
{
    private const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void No_static_survives_a_reset_after_a_trip_to_a_level_and_back()
    {
        var fresh = DescribeUnplayed();

        Player.LaunchToMap();
        GameController.Instance.AddHearts(GameController.Instance.GameSettings.maxHearts);
        SceneLoader.Instance.ForceStartCustomLevel(1);
        // Quitting waits until the level's logic exists, the loading queue is empty and the camera
        // shows the field, so that the level has had its chance to fill its statics.
        RunUntil(() => SessionAssistant.logic is not null && !SceneLoader.Instance.IsLoadingQueue()
            && FieldCamera.HasInstance && FieldCamera.Instance.IsFieldShown);
        RunSeconds(1);
        GameController.Instance.QuitMatch3Level();
        RunUntil(() => SceneStack.FindScene(SceneNames.Level) is null && !SceneLoader.Instance.IsLoadingQueue(), seconds: 30);
        // Done right before the reset, so that plain fields which the short trip left at their
        // first values are put to the test as well.
        Soil();
        FrameLoop.Reset();

        var survivors = Describe().Where(entry => fresh[entry.Key] != entry.Value)
            .Select(entry => $"{entry.Key}: {fresh[entry.Key]} before, {entry.Value} after").ToList();
        Assert.True(survivors.Count == 0, string.Join("\n", survivors));
    }

    /// <summary>Every static of the game, found apart from the registry's own search, with a short account of its value.</summary>
    private static Dictionary<string, string> Describe() => Describe(typeof(GameController).Assembly);

    /// <summary>The same of a copy of the game and its engine loaded afresh, whose statics hold the first values of their classes.</summary>
    private static Dictionary<string, string> DescribeUnplayed()
    {
        var copy = new FreshCopy(typeof(GameController).Assembly.Location);
        try
        {
            return Describe(copy.LoadFromAssemblyPath(typeof(GameController).Assembly.Location));
        }
        finally
        {
            // The copy can be let go here because the descriptions are plain strings and hold on
            // to none of its types.
            copy.Unload();
        }
    }

    /// <summary>
    /// Reading a field through reflection first runs the static initialiser of its class, so even
    /// an untouched class shows its first values. The key leaves out namespace and outer class: two
    /// classes of one name with a static of one name would make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, string> Describe(Assembly game) =>
        Statics(game).ToDictionary(field => $"{NameOf(field.DeclaringType!)}.{field.Name}", field => Account(field.GetValue(null)));

    /// <summary>
    /// Cuts the count of type parameters off the name and writes out the arguments, so List`1 of
    /// int becomes List&lt;Int32&gt;. The arguments are needed because each closed form of a
    /// generic class has statics of its own.
    /// </summary>
    private static string NameOf(Type type) =>
        type.IsGenericType ? $"{type.Name[..type.Name.IndexOf('`')]}<{string.Join(", ", type.GetGenericArguments().Select(NameOf))}>" : type.Name;

    /// <summary>Gives every plain static a value it never starts with, as a game might leave it.</summary>
    private static void Soil()
    {
        foreach (var field in Statics())
        {
            // A bool is flipped, a number shifted (an int of 0 becomes 7) and a text lengthened. A
            // null and a value of another type give null here and are left as the play made them.
            object? soiled = field.GetValue(null) switch
            {
                bool flag => !flag,
                int number => number + 7,
                float number => number + 0.5f,
                double number => number + 0.5,
                string text => text + "~",
                _ => null,
            };
            if (soiled is not null)
                field.SetValue(null, soiled);
        }
    }

    private static IEnumerable<FieldInfo> Statics() => Statics(typeof(GameController).Assembly);

    private static IEnumerable<FieldInfo> Statics(Assembly assembly)
    {
        var types = assembly.GetTypes().Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)).ToList();
        // An open generic class has no static values to read, so its fields are reached through
        // the closed forms that the game's classes derive from. A closed form that no class
        // derives from is not looked at.
        var closed = types.SelectMany(BasesOf).Where(basis => basis.Assembly == assembly);
        // Constants, readonly fields and the fields behind events are passed over. Of the names
        // that contain '<', only the backing fields of auto-properties stay. The mark for
        // survivors is compared by name, because in the copy the attribute is a different type
        // from the one named here.
        return types.Where(type => !type.ContainsGenericParameters).Concat(closed).Distinct()
            .SelectMany(type => type.GetFields(Declared))
            .Where(field => !field.IsLiteral && !field.IsInitOnly && field.DeclaringType!.GetEvent(field.Name, Declared) is null)
            .Where(field => !field.Name.Contains('<') || field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal))
            .Where(field => !field.GetCustomAttributes().Any(mark => mark.GetType().Name == nameof(SurvivesResetAttribute)));
    }

    private static IEnumerable<Type> BasesOf(Type type)
    {
        // The climb stops at the first base that is not a closed generic; if that is a plain class
        // of the game, it starts a climb of its own.
        for (var basis = type.BaseType; basis is { IsGenericType: true, ContainsGenericParameters: false }; basis = basis.BaseType)
            yield return basis;
    }

    /// <summary>
    /// The order of the cases counts: a destroyed engine object has to be caught before the last
    /// case, which would give only its type. Collections are told apart by type and count, other
    /// objects by type alone, so a list that swaps one item for another looks unchanged.
    /// </summary>
    private static string Account(object? value) => value switch
    {
        null => "null",
        EngineObject { IsDestroyed: true } gone => $"destroyed {gone.GetType().Name}",
        string or ValueType => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "",
        ICollection items => $"{items.GetType().Name} of {items.Count}",
        _ => value.GetType().Name,
    };

    /// <summary>Loads the game and the engine apart from the running ones; the rest is shared.</summary>
    private sealed class FreshCopy(string gamePath) : AssemblyLoadContext(isCollectible: true)
    {
        /// <summary>
        /// Null hands the name on to the default context, which shares the platform and the
        /// libraries. The engine has to be loaded again with the game, or the copy would read the
        /// statics of the running one.
        /// </summary>
        protected override Assembly? Load(AssemblyName name)
        {
            var path = Path.Combine(Path.GetDirectoryName(gamePath)!, name.Name + ".dll");
            return name.Name is { } own && own.StartsWith("Quillmoor.", StringComparison.Ordinal) && File.Exists(path) ? LoadFromAssemblyPath(path) : null;
        }
    }
}
