namespace Quillmoor.Offers;

/// <summary>The segments that the ad placements name, from the server, cached on the device for the next start.</summary>
public sealed class SegmentsController
{
    private Dictionary<string, OfferSegment> _segments = [];

    public SegmentsController()
    {
        LoadLocal();
        ServerAPI.Segments(HandleSegmentsResponse);
    }

    public static string GetSavePath() => Path.Combine(Host.DataFolder, "configs", "segments.json");

    /// <summary>Whether the player is in at least one of the segments.</summary>
    public bool CheckSegments(List<string> segmentIds) => segmentIds.Exists(CheckSegments);

    public bool CheckSegments(string segmentId)
    {
        if (!_segments.TryGetValue(segmentId, out var segment))
        {
            DebugHelper.Log("no such segment: " + segmentId, DebugLogType.Important);
            return false;
        }

        var active = segment.IsActive();
        DebugHelper.Log($"segment [{segmentId}] is {(active ? "Active" : "NotActive")}", DebugLogType.Info);
        return active;
    }

    public void HandleSegmentsResponse(ServerError? error, List<ResponseOffer.Segment>? segments)
    {
        if (error is not null)
        {
            // Being offline is no fault of the game's: the cached segments serve.
            Log.Warning($"HandleSegmentsResponse ServerError Code: {error.Code} Message: {error.Message}");
            return;
        }

        if (segments is null)
        {
            Log.Error("response == null!");
            return;
        }

        UpdateSegments(segments);
        SaveConfig(segments);
    }

    /// <summary>Replaces the table; of two segments with one id, the later stands.</summary>
    public void UpdateSegments(IEnumerable<ResponseOffer.Segment?>? segments)
    {
        _segments = [];
        if (segments is null)
        {
            Log.Error("UpdateSegments response == null!");
            return;
        }

        foreach (var response in segments)
        {
            if (response is null)
            {
                Log.Error("UpdateSegments seg == null!");
                continue;
            }

            var segment = OfferSegment.CreateSegmentByResponse(response);
            _segments[segment.Id] = segment;
            DebugHelper.Log($"Segments id: {segment.Id}, {segment.IsActive()}", DebugLogType.Advertisement);
        }
    }

    public static void SaveConfig(List<ResponseOffer.Segment> segments)
    {
        var path = GetSavePath();
        if (File.Exists(path))
            File.Delete(path);
        else
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, WireFormat.Serialize(segments));
    }

    /// <summary>A cache that cannot be read is left alone; the server's answer replaces it.</summary>
    public void LoadLocal()
    {
        var path = GetSavePath();
        if (!File.Exists(path))
            return;

        try
        {
            UpdateSegments(WireFormat.Deserialize<List<ResponseOffer.Segment?>>(File.ReadAllBytes(path)));
        }
        catch (Exception failure) when (failure is IOException or MessagePack.MessagePackSerializationException)
        {
            Log.Warning($"The cached segments cannot be read: {failure.Message}");
        }
    }
}
