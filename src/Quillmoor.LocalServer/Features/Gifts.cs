/*
 * Moves lives and requests for lives between players, keyed by Facebook id rather than player
 * number. Send writes rows to the gifts table, the inbox reads them and Accept deletes them, so a
 * row lasts only while it waits. Catalogue neighbours have no inbox: Send answers a request to one
 * on the spot.
 */
namespace Quillmoor.LocalServer;

/// <summary>Lives and requests for lives between Facebook friends. A friend has at most one of each waiting in an inbox.</summary>
internal sealed class Gifts(Database database, Catalogue catalogue, Accounts accounts, TimeProvider clock)
{
    private const int MaxFriendsPerCall = 200;

    public GiftsAnswer InboxOf(long player)
    {
        // Null for an account without a Facebook link; unlike FacebookIdOf below, this does not
        // throw, since the save check reads the inbox too.
        var receiver = accounts.FacebookIdOf(player);
        return new GiftsAnswer(Waiting(receiver, isRequest: true), Waiting(receiver, isRequest: false));
    }

    public Answer Inbox(Call call) => Answer.Packed(InboxOf(call.Player));

    public Answer Send(Call call)
    {
        var request = call.Read<GiftsRequest>();
        var sender = FacebookIdOf(call);
        foreach (var friend in Friends(request.To).Where(friend => friend != sender))
        {
            // A life sent to a neighbour matches neither branch and is dropped.
            if (!catalogue.Neighbours.Any(neighbour => neighbour.Id == friend))
                Deliver(sender, friend, request.AreRequests);
            else if (request.AreRequests)
                AnswerAsNeighbour(friend, sender);
        }
        return Answer.Done;
    }

    public Answer Accept(Call call)
    {
        var request = call.Read<GiftsRequest>();
        var receiver = FacebookIdOf(call);
        var senders = Friends(request.From);
        // Adds up the deleted rows: for senders A, A and B with only A waiting, the sum is 1 + 0 +
        // 0, which is enough to succeed.
        var taken = senders.Sum(sender =>
            database.Execute($"DELETE FROM gifts WHERE receiver = {receiver} AND sender = {sender} AND isRequest = {request.AreRequests}"));
        return taken > 0 || senders.Count == 0 ? Answer.Done : throw Refusal.AccessDenied("The inbox has none of these entries.");
    }

    /// <summary>
    /// A missing list or a single empty id refuses the whole call, but an empty list passes.
    /// </summary>
    private static List<string> Friends(string?[]? ids) =>
        ids is { Length: <= MaxFriendsPerCall } && !ids.Any(string.IsNullOrEmpty)
            ? [.. ids.OfType<string>()]
            : throw Refusal.InvalidInput($"The request must list up to {MaxFriendsPerCall} friends' ids.");

    private string FacebookIdOf(Call call) => accounts.FacebookIdOf(call.Player) ?? throw Refusal.NoFacebookLink();

    /// <summary>A neighbour sends the life at once, and asks for one in return.</summary>
    private void AnswerAsNeighbour(string neighbour, string player)
    {
        Deliver(neighbour, player, isRequest: false);
        Deliver(neighbour, player, isRequest: true);
    }

    /// <summary>
    /// While an entry waits, another of the same kind from the same sender is ignored, so the first
    /// date stays.
    /// </summary>
    private void Deliver(string sender, string receiver, bool isRequest) =>
        database.Execute($"INSERT OR IGNORE INTO gifts VALUES ({receiver}, {sender}, {isRequest}, {clock.GetUtcNow()})");

    private List<Gift> Waiting(string? receiver, bool isRequest) => database.Rows(
        $"SELECT sender, sent FROM gifts WHERE receiver = {receiver} AND isRequest = {isRequest} ORDER BY rowid",
        row => new Gift(row.GetString(0), row.GetString(1)));
}
