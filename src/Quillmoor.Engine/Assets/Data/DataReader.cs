/*
 * Builds the objects that one data asset's JSON describes, adding type tags, ids and references
 * between assets to what JsonBinder reads. ReadAsset makes the root, hands it to the caller,
 * creates the objects that carry an id, and only then fills fields, so that a reference can reach
 * an object still being filled. Strings that stand for assets go through Follow, which looks among
 * this text's ids or asks the find delegate. Filled assets wait in a queue shared by all readers,
 * and their load hooks run once the shared depth is back at zero.
 */
using System.Reflection;
using System.Text.Json;

namespace Quillmoor.Engine.Assets;

/// <summary>Reads one data asset's file. Whatever is wrong in it is logged with its place, and the rest is still read.</summary>
internal sealed class DataReader(string source, Func<string, Type, EngineObject?> find) : JsonBinder
{
    private const string TypeTag = "$type";
    private const string IdTag = "$id";

    // Files refer to each other, also in circles, so load hooks wait until the outermost file is read.
    private static readonly Queue<DataAsset> AwaitingHook = [];
    /// <summary>
    /// Counts the ReadAsset calls under way in all readers: when find reads a second file during
    /// the first, it stands at 2.
    /// </summary>
    private static int _depth;

    private readonly Dictionary<string, DataAsset> _named = [];
    /// <summary>
    /// Member names from the root down to the one being read, for Report; array positions are not
    /// kept.
    /// </summary>
    private readonly Stack<string> _place = [];

    /// <summary>The asset written inside this file under an id.</summary>
    public DataAsset? Named(string id) => _named.GetValueOrDefault(id);

    /// <summary>
    /// Reads the file; <paramref name="created"/> gets the asset before its fields are read, so that they can lead back to it.
    /// </summary>
    public DataAsset? ReadAsset(string text, Action<DataAsset> created)
    {
        DataAsset? asset = null;
        _depth++;
        try
        {
            var json = Parse(text);
            // DataAsset is abstract, so the root must carry a type tag. A failure here returns
            // null; a later one returns the asset as far as it was read.
            asset = (DataAsset)NewRecord(json, typeof(DataAsset));
            asset.Name = source[(source.LastIndexOf('/') + 1)..];
            created(asset);
            CreateNamedAssets(json);
            FillAsset(asset, json);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Report(failure.Message);
        }
        finally
        {
            // Must come before RunHooks, which does nothing while the depth is above zero.
            _depth--;
        }
        RunHooks();
        return asset;
    }

    public override object? Read(JsonElement json, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // A string for a type that is no scalar is either a reference to an asset or the text of a
        // color.
        if (json.ValueKind == JsonValueKind.String && !IsScalar(type))
            return type.IsInterface || type.IsAssignableTo(typeof(EngineObject)) ? Follow(json.GetString()!, type) : ReadColor(json, type);
        // No concrete type is demanded yet: an abstract type without a tag falls through to
        // NewRecord, which throws.
        if (json.ValueKind == JsonValueKind.Object && TypeOf(json, type, mustBeConcrete: false).IsAssignableTo(typeof(DataAsset)))
            return ReadInlineAsset(json, type);
        return base.Read(json, type);
    }

    protected override OrderedDictionary<string, FieldInfo> FieldsOf(Type type) => StoredFields.OfAsset(type);

    /// <summary>
    /// Of the engine's objects only data assets can be written out in place; others must be
    /// referred to by a string.
    /// </summary>
    protected override object NewRecord(JsonElement json, Type type) =>
        TypeOf(json, type) is var actual && actual.IsAssignableTo(typeof(EngineObject)) && !actual.IsAssignableTo(typeof(DataAsset))
            ? throw Mismatch(json, type)
            : base.NewRecord(json, actual);

    protected override void ReadMember(object record, FieldInfo? field, JsonProperty member)
    {
        if (member.Name is TypeTag or IdTag)
            return;

        // A fault costs only the innermost member, which keeps its value. A bad number in a list
        // therefore drops the whole list, but a bad field of a record in that list drops just that
        // field.
        _place.Push(member.Name);
        try
        {
            if (field is null)
                Report($"{record.GetType().Name} has no such field.");
            else
                base.ReadMember(record, field, member);
        }
        catch (Exception failure) when (failure is JsonException or TargetInvocationException)
        {
            Report(failure.GetBaseException().Message);
        }
        _place.Pop();
    }

    /// <summary>An array where no collection is expected is a constructor's arguments: [x, y] for a vector, the keys for a curve.</summary>
    protected override object ReadItems(JsonElement json, Type type)
    {
        if (ItemTypeOf(type) is not null)
            return base.ReadItems(json, type);

        var count = json.GetArrayLength();
        // The first constructor that fits wins. One that takes a single array gets the whole JSON
        // array as its argument.
        foreach (var constructor in type.GetConstructors())
        {
            var parameters = constructor.GetParameters();
            if (parameters is [{ ParameterType.IsArray: true } all])
                return constructor.Invoke([Read(json, all.ParameterType)]);
            if (Takes(parameters, json))
                return constructor.Invoke([.. parameters.Select((p, i) => i < count ? Read(json[i], p.ParameterType) : p.DefaultValue)]);
        }
        throw Mismatch(json, type);
    }

    /// <summary>
    /// With (float x, float y, float z = 0), [1, 2] fits and z takes its default; without that
    /// default it does not. A number needs a scalar parameter; other values are checked only when
    /// they are read.
    /// </summary>
    private static bool Takes(ParameterInfo[] parameters, JsonElement arguments) =>
        parameters.Length >= arguments.GetArrayLength() && parameters.Index().All(p => p.Index < arguments.GetArrayLength()
            ? arguments[p.Index].ValueKind != JsonValueKind.Number || IsScalar(p.Item.ParameterType)
            : p.Item.IsOptional);

    private static Color ReadColor(JsonElement json, Type type) =>
        type == typeof(Color) && Color.TryParse(json.GetString(), out var color) ? color : throw Mismatch(json, type);

    private static Type TypeOf(JsonElement json, Type expected, bool mustBeConcrete = true)
    {
        if (json.TryGetProperty(TypeTag, out var tag))
            return AssetTypes.Resolve(tag.ToString(), expected);
        return mustBeConcrete && expected.IsAbstract ? throw new JsonException($"A {expected.Name} needs a \"{TypeTag}\".") : expected;
    }

    private static void RunHooks()
    {
        // An asset written inside another is queued first, so its hook runs before its owner's. A
        // hook that throws is logged and the rest still run.
        while (_depth == 0 && AwaitingHook.TryDequeue(out var asset))
        {
            try
            {
                asset.FinishLoading();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    /// <summary>
    /// Walks the whole tree before any field is filled, so a reference may point to an id further
    /// down. An object with an id needs its own type tag even where its field's type is concrete.
    /// </summary>
    private void CreateNamedAssets(JsonElement json)
    {
        IEnumerable<JsonElement> children = json.ValueKind switch
        {
            JsonValueKind.Array => json.EnumerateArray(),
            JsonValueKind.Object => json.EnumerateObject().Select(member => member.Value),
            _ => [],
        };
        foreach (var child in children)
        {
            if (child.ValueKind == JsonValueKind.Object && child.TryGetProperty(IdTag, out var id)
                && !_named.TryAdd(id.ToString(), (DataAsset)NewRecord(child, typeof(DataAsset))))
                Report($"The id \"{id}\" is used twice.");
            CreateNamedAssets(child);
        }
    }

    private DataAsset ReadInlineAsset(JsonElement json, Type type)
    {
        var hasId = json.TryGetProperty(IdTag, out var id);
        var asset = hasId ? _named[id.ToString()] : (DataAsset)NewRecord(json, type);
        asset.Name = hasId ? id.ToString() : asset.GetType().Name;
        FillAsset(asset, json);
        return asset;
    }

    private void FillAsset(DataAsset asset, JsonElement json)
    {
        Fill(asset, json);
        // Queued after Fill, so that the hook finds the fields set.
        AwaitingHook.Enqueue(asset);
    }

    private EngineObject? Follow(string reference, Type type)
    {
        if (reference.Length == 0)
            return null;

        // "#door" is the object with the id "door" in this text; "sounds/door" goes to find. A
        // target of the wrong type is reported like a missing one.
        var target = reference.StartsWith('#') ? Named(reference[1..]) : find(reference, type);
        if (type.IsInstanceOfType(target))
            return target;
        Report($"There is no {type.Name} at \"{reference}\".");
        return null;
    }

    private void Report(string fault) => Log.Error($"{source}{string.Concat(_place.Reverse().Select(name => " > " + name))}: {fault}");
}
