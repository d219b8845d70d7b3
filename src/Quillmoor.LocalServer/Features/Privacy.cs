/*
 * Serves one fixed HTML page, the same for every caller, held whole in a constant. Page never
 * reads its Call, so it works without a session or a body. The text describes what other classes
 * do, such as the gifts, scores and saves that they store and the game key that Dispatcher checks,
 * so a change there can make it untrue.
 */
namespace Quillmoor.LocalServer;

/// <summary>
/// The page that the game's welcome links its "Privacy Policy" and "Terms of Use" to: what the game and this server keep, and on
/// what terms the game is played. A browser opens it, so it needs no key.
/// </summary>
internal static class Privacy
{
    /// <summary>
    /// Has no closing slash, so Route matches this exact path and nothing below it. A browser keeps
    /// a fragment such as #terms to itself, so that does not disturb the match.
    /// </summary>
    public const string Path = "/privacy";

    /// <summary>
    /// The charset has to agree with Answer.Text, which encodes the string as UTF-8.
    /// </summary>
    public static Answer Page(Call _) => Answer.Text(Html, "text/html; charset=utf-8");

    /// <summary>
    /// A raw string without interpolation, so the braces in the style rules are plain text; a
    /// single $ in front would turn them into holes. The indentation of the closing quotes is cut
    /// from each line, so no text may start to the left of them. The ids "privacy" and "terms" are
    /// anchors for links to either section.
    /// </summary>
    private const string Html = """
        <!DOCTYPE html>
        <html lang="en">
        <head>
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width, initial-scale=1">
        <title>Quillmoor: Privacy Policy and Terms of Use</title>
        <style>
          body { max-width: 44em; margin: 2em auto; padding: 0 1em; font: 17px/1.55 sans-serif; color: #3b2a1a; background: #fdf6e3; }
          h1 { font-size: 1.6em; } h2 { font-size: 1.2em; margin-top: 1.6em; }
        </style>
        </head>
        <body>
        <h1>Quillmoor: Privacy Policy and Terms of Use</h1>

        <h2 id="privacy">Privacy Policy</h2>
        <p>Quillmoor keeps what it needs to carry your ranch from one game to the next, and nothing more.</p>
        <ul>
          <li><b>On this computer</b>, in the game's own folder: your progress (levels, stars, coins, boosters, what you have built),
            your settings (sound, music, language, full screen) and a record of your games (the levels played and how they
            went), which helps to find faults and to balance the levels.</li>
          <li><b>On the game server that you play with</b>: a copy of your progress, so that it is not lost, the names that you give
            your heroine and your ranch, your tournament points and the gifts of lives between friends. Unless the game was started
            with another server, that server runs on this computer, answers only the game that started it, and keeps the ids of
            your device and your session only in a form that cannot be read back.</li>
          <li><b>When you report a problem</b> from the settings, the game sends its log with your report, and only then.</li>
        </ul>
        <p>Your tournament scores show on scoreboards beside those of other ranchers, under the name that you chose. Nothing that
          Quillmoor keeps is sold or handed to anybody else.</p>
        <p>To start again from nothing, quit the game and delete its folder.</p>

        <h2 id="terms">Terms of Use</h2>
        <ul>
          <li>Quillmoor is a game to enjoy: play it fairly, and do not use it to harm others or their games.</li>
          <li>Coins, stars, boosters and everything else won or bought in the game belong to the game and have no value outside it.</li>
          <li>Purchases in this version go through a test store: nothing is charged.</li>
          <li>The game comes as it is. Its content, its events and these terms may change with a new version.</li>
        </ul>
        </body>
        </html>
        """;
}
