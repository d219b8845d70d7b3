using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.LocalServer;

/// <summary>Hands out the catalogue's lists, which are written in JSON under the keys that they travel with.</summary>
internal sealed class Listings(Catalogue catalogue, TimeProvider clock)
{
    /// <summary>The back office's answer: no player of a local server was bought with advertising.</summary>
    public static Answer TrafficSource(Call _) => Answer.Text("""{"inuse":false}""", "application/json");

    public Answer Versions(Call _) => Answer.PackedJson(catalogue.Read("versions.json") ?? throw Refusal.NotFound("list of versions"));

    public Answer Segments(Call _) => Answer.PackedJson(List("segments.json"));

    public Answer Lootboxes(Call _) => Answer.PackedJson(List("lootboxes.json"));

    public Answer Offers(Call _) => Answer.PackedJson(Running("offers.json", "start", "end"));

    public Answer Events(Call _) => Answer.PackedJson(Running("events.json", "s", "e"));

    /// <summary>An empty list would wipe the placements that the game ships with, so having none is an error.</summary>
    public Answer Placements(Call _) =>
        List("ads.json") is { Count: > 0 } placements ? Answer.PackedJson(placements) : throw Refusal.NotFound("list of placements");

    public Answer Banners(Call call)
    {
        var banners = Running("banners.json", "s", "e");
        foreach (var image in banners.Select(banner => banner?["image"]).OfType<JsonObject>())
            image["url"] = $"{call.Request.Scheme}://{call.Request.Host}/files/{image["url"]}";
        return Answer.PackedJson(banners);
    }

    public Answer Picture(Call call) => Answer.FileAt(catalogue.Find(call.Tail, "files") ?? throw Refusal.NotFound("such file"));

    /// <summary>An answer without a value leaves the game with the settings that it has.</summary>
    public Answer Config(Call call)
    {
        var request = call.Read<ConfigRequest>();
        var config = catalogue.Read($"{request.Name}.json", "config") ?? new JsonObject { ["v"] = request.Version };
        config["name"] = request.Name;
        return Answer.PackedJson(config);
    }

    private JsonArray List(string file) => catalogue.Read(file)?.AsArray() ?? [];

    /// <summary>Gives each entry that recurs the dates of its running stretch, and leaves it out between stretches.</summary>
    private JsonArray Running(string file, string startKey, string endKey)
    {
        var entries = List(file);
        foreach (var entry in entries.OfType<JsonObject>().Where(entry => entry.ContainsKey("recurs")).ToList())
        {
            if (entry["recurs"].Deserialize<Recurrence>(JsonSerializerOptions.Web)?.RunningAt(clock.GetUtcNow()) is var (start, end))
            {
                entry.Remove("recurs");
                entry[startKey] = start.ToUnixTimeSeconds();
                entry[endKey] = end.ToUnixTimeSeconds();
            }
            else
            {
                entries.Remove(entry);
            }
        }
        return entries;
    }
}
