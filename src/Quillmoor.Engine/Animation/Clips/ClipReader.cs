/*
 * Turns JSON into a Clip by walking the members of its root object. Text is parsed first and
 * handed on as an element, then each member sets looping, adds events or becomes a track through
 * Clip's own builder methods. Key strings are parsed by the conversion to Keyframes. Bad input
 * surfaces as an exception, so no half-read clip is returned.
 */
using System.Globalization;
using System.Text.Json;

namespace Quillmoor.Engine.Animation;

/// <summary>Reads a clip from JSON: "loop", "length", "events", and a "path.channel" member for each track.</summary>
public static class ClipReader
{
    internal static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static Clip Read(string name, string json)
    {
        using JsonDocument document = JsonDocument.Parse(json, Lenient);
        return Read(name, document.RootElement);
    }

    public static Clip Read(string name, JsonElement json)
    {
        // A given length is only a minimum: a length of 1 with a last key at 1.5 gives a clip of
        // 1.5 seconds.
        var clip = new Clip(name, json.TryGetProperty("length", out JsonElement length) ? length.GetSingle() : 0);
        foreach (JsonProperty member in json.EnumerateObject())
        {
            if (member.Name == "loop") clip.Looping(member.Value.GetBoolean());
            else if (member.Name == "events") ReadEvents(clip, member.Value);
            else if (member.Name != "length") ReadTrack(clip, member.Name, member.Value.ToString());
        }

        return clip;
    }

    private static void ReadTrack(Clip clip, string target, string keys)
    {
        // The last dot splits the name, so "body.arm.rotation" is path "body.arm" and channel
        // Rotation, while "alpha" has an empty path.
        int dot = target.LastIndexOf('.');
        string path = dot < 0 ? "" : target[..dot];
        if (!Enum.TryParse(target[(dot + 1)..], ignoreCase: true, out Channel channel) || channel == Channel.Field)
        {
            throw new FormatException($"The clip '{clip.Name}' has an unknown member '{target}'.");
        }

        if (channel == Channel.Picture) clip.Pictures(path, [.. keys.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ReadFrame)]);
        else clip.Track(path, channel, keys);
    }

    /// <summary>
    /// "0.5:wing" shows wing from 0.5 seconds; without a colon the whole text is the sprite, at
    /// time 0.
    /// </summary>
    private static (float Time, string Sprite) ReadFrame(string text) =>
        text.Split(':', 2) is [var time, var sprite] ? (float.Parse(time, CultureInfo.InvariantCulture), sprite) : (0, text);

    private static void ReadEvents(Clip clip, JsonElement events)
    {
        foreach (JsonElement item in events.EnumerateArray())
        {
            clip.Event(
                item.GetProperty("time").GetSingle(),
                item.GetProperty("name").ToString(),
                item.TryGetProperty("text", out JsonElement text) ? text.ToString() : "",
                item.TryGetProperty("number", out JsonElement number) ? number.GetSingle() : 0);
        }
    }
}
