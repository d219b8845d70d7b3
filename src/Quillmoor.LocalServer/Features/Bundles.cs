using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillmoor.LocalServer;

/// <summary>Serves the packed content, as the packer's bundle list describes it.</summary>
internal sealed class Bundles(string folder)
{
    /// <summary>The query names the platform and the major version, as in "android.1".</summary>
    public Answer List(Call call) =>
        call.Request.Query["v"].ToString().Split('.') is ["android", var major]
            ? Answer.Packed(Listed(major))
            : throw Refusal.InvalidInput("The query must name a platform and a major version.");

    public Answer Download(Call call) =>
        call.Tail.Split('/') is [var major, var file] && Listed(major).Find(entry => file == FileName(entry)) is { } bundle
            ? Answer.FileAt(Path.Combine(folder, bundle.Name))
            : throw Refusal.NotFound("such bundle");

    private static string FileName(BundleEntry bundle) => $"{bundle.Name}.v{bundle.Version}.bundle";

    private static uint Number(JsonNode? value) => uint.Parse($"{value}", CultureInfo.InvariantCulture);

    private List<BundleEntry> Listed(string majorVersion)
    {
        if (!uint.TryParse(majorVersion, out var major))
            throw Refusal.InvalidInput("The major version is not a number.");
        var path = Path.Combine(folder, $"bundles_gv{major}.json");
        if (!File.Exists(path))
            throw Refusal.NotFound($"content of major version {major}");

        // The second list names the bundles that the game does not ship with.
        string[] lists = [path, Path.Combine(folder, $"downloads_gv{major}.json")];
        return
        [
            .. from list in lists.Where(File.Exists)
               from bundle in JsonNode.Parse(File.ReadAllBytes(list))!.AsObject()
               let facts = bundle.Value
               select new BundleEntry(bundle.Key, $"{facts["hash"]}", Number(facts["size"]), Number(facts["v"])),
        ];
    }
}
