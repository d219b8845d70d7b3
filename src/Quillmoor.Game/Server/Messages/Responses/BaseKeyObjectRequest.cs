using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>The server's version of a settings asset; without a value when it has nothing newer.</summary>
[DataContract]
public sealed class BaseKeyObjectRequest<T>
{
    [DataMember(Name = "name")] public string? name;
    [DataMember(Name = "value")] public T? value;
    [DataMember(Name = "v")] public int version;

    public BaseKeyObjectRequest()
    {
    }

    public BaseKeyObjectRequest(string name, T value, int version)
    {
        this.name = name;
        this.value = value;
        this.version = version;
    }
}
