using System.Text;
using System.Text.Json;

namespace Quillmoor.Analytics;

public sealed partial class AnalyticsController
{
    /// <summary>
    /// A client of a web analytics service: it creates the player's account there and posts events as JSON, each with the game's
    /// id in the query. The game makes none and names no address, and without an address it sends nothing.
    /// </summary>
    public sealed class AnalyticsWeb(string gameId, string baseAddress = "")
    {
        public const string CreateAccountPath = "CreateAccount";

        public string BaseAddress => baseAddress;

        /// <summary>Asks the service for an account; the callback hears whether it answered without an error.</summary>
        public void CreateAccount(Action<bool>? done = null) => Post(CreateAccountPath, "{}", done);

        public void PostEvent(string eventName, IReadOnlyDictionary<string, object> parameters, Action<bool>? done = null) =>
            Post(eventName, JsonSerializer.Serialize(parameters), done);

        private void Post(string path, string json, Action<bool>? done)
        {
            if (baseAddress.Length == 0)
            {
                done?.Invoke(false);
                return;
            }

            var url = $"{baseAddress.TrimEnd('/')}/{Uri.EscapeDataString(path)}?game_id={Uri.EscapeDataString(gameId)}";
            var call = new WebCall(HttpMethod.Post, url)
            {
                Body = Encoding.UTF8.GetBytes(json),
                Headers = { ["Content-Type"] = "application/json" },
            };
            Http.Send(call, answered => done?.Invoke(answered.Error is null));
        }
    }
}
