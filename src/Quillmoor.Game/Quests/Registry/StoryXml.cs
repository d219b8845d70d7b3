using System.Globalization;
using System.Xml.Linq;

namespace Quillmoor.Quests;

/// <summary>Reads the attributes of the story's files. An absent one is null, 0 or false; a malformed one throws.</summary>
internal static class StoryXml
{
    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    public static int Number(this XElement element, string attribute) =>
        element.Text(attribute) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : 0;

    public static bool Flag(this XElement element, string attribute) => element.Text(attribute) is { } text && bool.Parse(text);
}
