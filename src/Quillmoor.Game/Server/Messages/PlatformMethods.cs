/*
 * Matches names exactly, so "Android" gives Undefined, as do null and unknown names; Undefined is
 * written as "other", which reads back as Undefined.
 */
namespace Quillmoor.Server;

/// <summary>Converts between a <see cref="Platform"/> and its name.</summary>
public static class PlatformMethods
{
    public static Platform FromString(string? name) => name switch
    {
        "android" => Platform.Android,
        "ios" => Platform.IOS,
        "webgl" => Platform.WebGL,
        _ => Platform.Undefined,
    };

    public static string String(this Platform platform) => platform switch
    {
        Platform.Android => "android",
        Platform.IOS => "ios",
        Platform.WebGL => "webgl",
        _ => "other",
    };
}
