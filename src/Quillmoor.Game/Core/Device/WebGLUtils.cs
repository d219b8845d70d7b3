/*
 * Answers browser calls in a build that has no browser. The focus hook does nothing and the
 * queries about the browser itself throw, while request ids are parsed from the query string that
 * AppUtils supplies.
 */
using System.Net;
using System.Text.RegularExpressions;

namespace Quillmoor.Core;

/// <summary>The hooks of a browser build.</summary>
public static partial class WebGLUtils
{
    /// <summary>Gives the page's focus back to the game; a window has it already.</summary>
    public static void AppFocus()
    {
    }

    public static string GetBrowserVersion() => throw NoBrowser();

    public static string GetOperatingSystem() => throw NoBrowser();

    public static string GetUserAgentString() => throw NoBrowser();

    public static string[]? GetAppRequestIds()
    {
        // Decoded twice, so that a comma escaped twice, "%252C", is a plain comma before the regex
        // runs.
        var query = WebUtility.UrlDecode(WebUtility.UrlDecode(AppUtils.GetQueryString()));
        if (ResourceManager.GetGeneralSettings().DebugMode)
            Log.Info(query);
        // "&request_ids=12,34" gives "12" and "34"; without a match the result is null, not an
        // empty array.
        return RequestIdRegex().Match(query) is { Success: true } match ? match.Groups[1].Value.Split(',') : null;
    }

    private static NotSupportedException NoBrowser() => new("Not supported on this platform");

    [GeneratedRegex(@"&request_ids=([\d,]+)")]
    private static partial Regex RequestIdRegex();
}
