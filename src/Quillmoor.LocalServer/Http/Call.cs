using MessagePack;
using Microsoft.AspNetCore.Http;

namespace Quillmoor.LocalServer;

/// <summary>A request that has passed its route's checks.</summary>
/// <param name="Tail">What follows the route's own path.</param>
/// <param name="Caller">The player whose session came with the request, if it is a known one.</param>
internal sealed record Call(HttpRequest Request, string Tail, byte[] Body, long? Caller)
{
    private static readonly MessagePackSerializerOptions Untrusted =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData);

    /// <summary>The only player whose data the call may touch: no request names a player in any other way.</summary>
    public long Player => Caller ?? throw Refusal.UnknownSession();

    public string Session => Request.Headers.Authorization.ToString();

    public T Read<T>() => ReadOrNil<T>() ?? throw Refusal.InvalidInput("The body is nil.");

    public T? ReadOrNil<T>()
    {
        try
        {
            var value = MessagePackSerializer.Deserialize<T>(Body, Untrusted, out var length);
            return length == Body.Length ? value : throw Refusal.InvalidInput("The body holds more than one value.");
        }
        catch (MessagePackSerializationException)
        {
            throw Refusal.InvalidInput($"The body is not a well-formed {typeof(T).Name}.");
        }
    }
}
