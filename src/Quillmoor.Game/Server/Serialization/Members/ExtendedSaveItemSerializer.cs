/*
 * Builds the member list of a record from its attributes, once, in the constructor; reading and
 * writing are then wholly those of the base class. Two members declared under one name make the
 * constructor throw.
 */
using System.Reflection;

namespace Quillmoor.Server;

/// <summary>
/// Encodes the members of a record that carry an <see cref="ExtendedDataMemberAttribute"/>: properties first, then fields.
/// </summary>
public class ExtendedSaveItemSerializer<T> : BaseSaveItemSerializer<T>
    where T : class, new()
{
    public ExtendedSaveItemSerializer()
    {
        var search = GetPropertySearchOptions();
        MemberInfo[] candidates = [.. typeof(T).GetProperties(search), .. typeof(T).GetFields(search)];
        foreach (var info in candidates)
        {
            if (info.GetCustomAttribute<ExtendedDataMemberAttribute>() is not { } declared)
                continue;

            var member = RecordMember.Of(info);
            // An int member declared with type long and no override is written and read as long,
            // then converted back to int before it is set.
            var written = declared.type ?? member.Type;
            var read = declared.overrideDeserializeType ?? written;
            AddDataMember(
                declared.name, new ExtendedDataMemberSerializer<T>(member.Get, member.Set, member.Type, written, read, declared.options));
        }
    }
}
