using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.LocalServer;

/// <summary>The files from which the server takes what it hands out. A preset's files stand in front of the ordinary ones.</summary>
internal sealed class Catalogue
{
    private readonly string[] folders;
    private readonly Lazy<Neighbour[]> neighbours;

    public Catalogue(string folder, string? preset)
    {
        folders = preset is null ? [folder] : [Path.Combine(folder, "presets", preset), folder];
        if (folders.FirstOrDefault(path => !Directory.Exists(path)) is { } missing)
            throw new DirectoryNotFoundException($"The server's catalogue has no folder {missing}.");

        var key = (string?)Read("settings.json")?["signingKey"] ?? throw new InvalidDataException("settings.json has no signingKey.");
        SigningKey = Encoding.UTF8.GetBytes(key);
        neighbours = new(() => Read("neighbours.json").Deserialize<Neighbour[]>(JsonSerializerOptions.Web) ?? []);
    }

    public byte[] SigningKey { get; }

    /// <summary>The A/B test groups offered to every player at login, from settings.json; none when it names none.</summary>
    public string[] TestGroups => Read("settings.json")?["testGroups"]?.AsArray().Select(group => (string?)group).OfType<string>().ToArray() ?? [];

    public Neighbour[] Neighbours => neighbours.Value;

    /// <summary>The social network's ids of players that a preset's players.json brings along, who played on another device.</summary>
    public string[] PresetPlayers =>
        Read("players.json")?.AsArray().Select(player => (string?)player?["facebook"]).OfType<string>().ToArray() ?? [];

    public JsonNode? Read(string name, string subfolder = "") =>
        Find(name, subfolder) is { } path ? JsonNode.Parse(File.ReadAllBytes(path)) : null;

    /// <summary>Names may come from a request, so they are compared with the files that exist and never joined to a path.</summary>
    public string? Find(string name, string subfolder) =>
        folders.Select(folder => Path.Combine(folder, subfolder))
            .Where(Directory.Exists)
            .SelectMany(Directory.EnumerateFiles)
            .FirstOrDefault(path => Path.GetFileName(path) == name);
}
