using System.Reflection;
using System.Text.Json;

namespace Quillmoor.Engine.Assets;

/// <summary>
/// Reads as the plain binder does, and lists what the text holds that our own writer never writes. A strict one refuses a text with a
/// member that the record lacks or a list written as an object: our writer never writes those either, and where a file of ours holds
/// them it is damaged, however well the rest of it reads.
/// </summary>
internal sealed class NoticingBinder(List<string> noticed, bool strict) : JsonBinder
{
    public override object? Read(JsonElement json, Type type)
    {
        if (strict && json.ValueKind == JsonValueKind.Object && type != typeof(string) && ItemTypeOf(type) is not null
            && StoredFields.ArgumentsOf(type, typeof(Dictionary<,>)) is null)
            throw Mismatch(json, type);
        return base.Read(json, type);
    }

    protected override void ReadMember(object record, FieldInfo? field, JsonProperty member)
    {
        if (strict && field is null)
            throw new JsonException($"{record.GetType().Name} has no member \"{member.Name}\".");
        base.ReadMember(record, field, member);
    }

    protected override void Notice(string what) => noticed.Add(what);
}
