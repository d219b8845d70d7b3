/*
 * Asks the server for its banners at Init and keeps a list for the panel to read. An answer with
 * banners is filtered by file name, sorted, filtered by build and end time, and put into data; an
 * error or an empty answer falls back to the list stored in the JSON file. Pictures are downloaded
 * into a folder beside that file, one PNG per banner id, and UIBanner later reads them from there
 * through SetPicture. Init sets both paths before the request, because handling the answer depends
 * on them.
 */
using System.Text.Json;

namespace Quillmoor.Ads;

/// <summary>
/// The server's promotional banners that fit this build and are not over, kept on the device with their pictures so that the
/// more-games panel can show them without a connection. A banner whose id is not a plain file name is left out.
/// </summary>
public sealed class BannerController : MonoSingleton<BannerController>
{
    /// <summary>
    /// IncludeFields is needed because Data.availableBanners is a field: without it the serializer
    /// would skip the list both when writing and when reading.
    /// </summary>
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, IncludeFields = true };

    public Data data = new();
    public bool isLoaded;

    private readonly BannersComparer _comparer = new();
    private List<ResponseBanner> _banners = [];
    private string _jsonPath = "";
    private string _texturePath = "";

    /// <summary>
    /// Hands out the live list, not a copy. Each server answer puts a new Data in place, so a list
    /// taken earlier keeps its content.
    /// </summary>
    public List<ResponseBanner> GetAvalaibleBanners() => data.availableBanners;

    /// <summary>The item's picture from its file, or none.</summary>
    public void SetPicture(UIBanner banner) => banner.image.Sprite = LoadTextureFromFile(banner.Id);

    /// <summary>
    /// Gives null when the file is missing or its bytes do not make a texture; UIBanner then hides
    /// itself.
    /// </summary>
    public Sprite? LoadTextureFromFile(string id)
    {
        var path = PicturePath(id);
        return File.Exists(path) && Texture.FromPng(File.ReadAllBytes(path), id) is { } texture ? new Sprite(texture, new Vector2(0.5f, 0.5f)) : null;
    }

    /// <summary>An id names the banner's picture file, so it must be a plain name: no folder, no way out of the folder.</summary>
    public static bool IsPlainFileName(string? id) =>
        !string.IsNullOrWhiteSpace(id) && id.IndexOfAny([.. Path.GetInvalidFileNameChars(), '/', '\\']) < 0 && id is not ("." or "..");

    protected override void Init()
    {
        SceneObject.KeepAcrossScenes();
        _jsonPath = Path.Combine(Host.DataFolder, "Banners.json");
        _texturePath = Path.Combine(Host.DataFolder, "BannersTextures");
        ServerAPI.Banners(HandleBannersResponse);
    }

    private void HandleBannersResponse(ServerError? error, List<ResponseBanner>? banners)
    {
        if (error is not null || banners is not { Count: > 0 })
            AddBannersWithoutResponce();
        else
            AddBannersByResponse(banners);
    }

    private void AddBannersByResponse(List<ResponseBanner> banners)
    {
        // Unusable ids go first, since the picture paths are built from the ids. The sort is not
        // stable, so banners of equal priority may come in any order.
        _banners = [.. Plain(banners)];
        _banners.Sort(_comparer);
        data = new Data { availableBanners = [.. _banners.Where(isAvalaible)] };
        // With a stored list, the file is rewritten only after a picture arrives, so
        // DownloadResources can still compare the new addresses with the old ones. Without one,
        // the list is written at once.
        if (File.Exists(_jsonPath))
        {
            if (data.availableBanners.Count > 0)
                DownloadResources(data.availableBanners, WriteData);
            return;
        }

        WriteData();
        DownloadResources(data.availableBanners, null);
    }

    /// <summary>
    /// Both build limits are inclusive, and an end of 0 means no end. With builds 10 to 20 and an
    /// end of 1000, build 20 at time 999 passes, while build 21 or time 1000 does not.
    /// </summary>
    private static bool isAvalaible(ResponseBanner banner)
    {
        var build = ResourceManager.GetGeneralSettings().GetBuildNumber();
        return build >= banner.BuildNumberStart && build <= banner.BuildNumberEnd
            && (banner.End == 0 || (long)DateTimeUtils.GetCurrentTime() < banner.End);
    }

    /// <summary>
    /// A missing or unreadable file, or one whose list is null, gives an empty list rather than an
    /// error.
    /// </summary>
    private void AddBannersWithoutResponce() => data = new Data { availableBanners = [.. Plain(ReadStored()?.availableBanners ?? [])] };

    private Data? ReadStored()
    {
        try
        {
            return File.Exists(_jsonPath) ? JsonSerializer.Deserialize<Data>(File.ReadAllText(_jsonPath), Indented) : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[BannerController] {_jsonPath} cannot be read: {exception.Message}");
            return null;
        }
    }

    private void WriteData() => File.WriteAllText(_jsonPath, JsonSerializer.Serialize(data, Indented));

    private void DownloadResources(List<ResponseBanner> banners, Action? onLoaded)
    {
        Directory.CreateDirectory(_texturePath);
        var stored = ReadStored()?.availableBanners ?? [];
        foreach (var banner in banners)
        {
            var url = banner.Image?.Url ?? "";
            // A picture is kept only if its file is there and some stored banner has the same
            // address, so a new address fetches it again over the old file.
            if (File.Exists(PicturePath(banner.ID)) && stored.Any(known => known.Image?.Url == url))
                continue;

            DebugHelper.Log($"New banner '{banner.ID}' downloaded from url {url}", DebugLogType.Info);
            var id = banner.ID;
            Http.Send(new WebCall(HttpMethod.Get, url), call =>
            {
                if (call.Error is { } failure)
                {
                    Log.Warning($"[BannerController] {failure}");
                    return;
                }

                // Runs once for each picture that arrives, so the list may be written several
                // times; a failed download returns above and writes nothing.
                File.WriteAllBytes(PicturePath(id), call.Bytes);
                onLoaded?.Invoke();
            });
        }
    }

    private static IEnumerable<ResponseBanner> Plain(IEnumerable<ResponseBanner?> banners)
    {
        foreach (var banner in banners)
        {
            if (banner is null)
                continue;
            if (IsPlainFileName(banner.ID))
                yield return banner;
            else
                Log.Warning($"[BannerController] A banner whose id is not a plain file name is left out: {banner.ID}");
        }
    }

    /// <summary>
    /// The fallback lets pictures be looked up before Init has set the folder.
    /// </summary>
    private string PicturePath(string id) => Path.Combine(_texturePath.Length > 0 ? _texturePath : Path.Combine(Host.DataFolder, "BannersTextures"), id + ".png");

    /// <summary>The banners that may be shown; also the content of the device's file.</summary>
    public sealed class Data
    {
        public List<ResponseBanner> availableBanners = [];
    }
}
