/*
 * Builds the table that ties an HTTP method and path to what the caller must show and to the
 * handler that answers. The handler objects are made first, on one database, catalogue and clock;
 * the routes then hold delegates bound to them, which keeps them alive as long as the table.
 */
namespace Quillmoor.LocalServer;

/// <summary>Every address that the game calls.</summary>
internal static class Routes
{
    /// <summary>
    /// A second call would make new handler objects, sharing only the four arguments with the
    /// first.
    /// </summary>
    public static Route[] All(LocalServerOptions options, Catalogue catalogue, Database database, Accounts accounts)
    {
        var listings = new Listings(catalogue, options.Clock);
        var bundles = new Bundles(options.BundlesFolder);
        var gifts = new Gifts(database, catalogue, accounts, options.Clock);
        // Saves takes the gifts object, so gifts must be made before it.
        var saves = new Saves(database, catalogue, gifts, options.Clock);
        var tournaments = new Tournaments(database, catalogue, options.Clock);
        var reports = new Reports(database, options.Clock);

        // Login asks for a signature alone, because there is no session before it. After it, POST
        // routes ask for a signed session, GET and PUT routes for a plain one; a new route should
        // keep to that. The method is part of a route's identity: POST to the name path renames,
        // while GET to it answers Done and does no more. The two routes that take reports set
        // MaxBody from Reports, so the limit is changed there and not here.
        return
        [
            new("GET", Privacy.Path, Needs.Anyone, Privacy.Page),
            new("GET", "/api/versions.v1", Needs.Nothing, listings.Versions),
            new("GET", "/api/bundles.v1", Needs.Nothing, bundles.List),
            new("GET", "/bundles/android/", Needs.Nothing, bundles.Download),
            new("GET", "/files/", Needs.Nothing, listings.Picture),
            new("POST", "/api/v1/advertise.init", Needs.Nothing, Listings.TrafficSource),
            new("PUT", "/api/report/", Needs.Session, reports.UploadLog) { MaxBody = Reports.MaxBody },

            new("POST", "/api/login.v1", Needs.Signature, accounts.Login),
            new("POST", "/api/name.v1", Needs.SignedSession, accounts.Rename),
            new("GET", "/api/name.v1", Needs.Session, _ => Answer.Done),
            new("POST", "/api/problem.v1", Needs.SignedSession, reports.ReportProblem) { MaxBody = Reports.MaxBody },

            new("GET", "/api/check.v1", Needs.Session, saves.Check),
            new("POST", "/api/load.v1", Needs.SignedSession, saves.Load),
            new("POST", "/api/save.v1", Needs.SignedSession, saves.Save),

            new("POST", "/api/config.v1", Needs.SignedSession, listings.Config),
            new("GET", "/api/segments.v1", Needs.Session, listings.Segments),
            new("GET", "/api/offers.v2", Needs.Session, listings.Offers),
            new("GET", "/api/lootboxes.v1", Needs.Session, listings.Lootboxes),
            new("GET", "/api/events.v2", Needs.Session, listings.Events),
            new("GET", "/api/banners.v1", Needs.Session, listings.Banners),
            new("GET", "/api/ads.v1", Needs.Session, listings.Placements),

            new("GET", "/api/tournaments.status.v1", Needs.Session, tournaments.Status),
            new("POST", "/api/tournaments.update.v1", Needs.SignedSession, tournaments.AddScore),
            new("POST", "/api/tournaments.scoreboard.v1", Needs.SignedSession, tournaments.Scoreboard),
            new("GET", "/api/tournaments.clean.v1", Needs.Session, tournaments.Clean),

            new("GET", "/api/fb.gifts.v1", Needs.Session, gifts.Inbox),
            new("POST", "/api/fb.gifts.send.v1", Needs.SignedSession, gifts.Send),
            new("POST", "/api/fb.gifts.accept.v1", Needs.SignedSession, gifts.Accept),
        ];
    }
}
