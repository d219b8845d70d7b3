namespace Quillmoor.Events;

// Pictures of the players: fetched for the rows within a screen of the scroll position, once per player while the list lives, five at a
// time at most.
public sealed partial class UITournamentUsersContainer
{
    private const uint MaxDownloads = 5;
    private const string AvatarPath = "{0}/picture?height=64&width=64";

    /// <summary>The social network's picture host; the path below it is fixed.</summary>
    public string graphHost = "https://graph.facebook.com/";

    [NonSerialized] public Dictionary<string, SpriteRequestResponse> avatars = [];
    [NonSerialized] private RoutineQueue? m_requestsQueue;

    private RoutineQueue Downloads => m_requestsQueue ??= new RoutineQueue(MaxDownloads, this);

    /// <summary>The address of a player's picture; the id, which comes from the server, is escaped as one segment of the path.</summary>
    public string AvatarUrl(string facebookId) =>
        graphHost + string.Format(System.Globalization.CultureInfo.InvariantCulture, AvatarPath, Uri.EscapeDataString(facebookId));

    private void OnScrolled(Vector2 position)
    {
        if (!_lockScroll && !_jumping)
            LoadAvatars(position.Y);
    }

    /// <summary>The rows from a screen above to a screen below the vertical position, 1 being the top.</summary>
    private void LoadAvatars(float position)
    {
        var at = (int)MathF.Floor(-(position - 1) * (m_count - 1));
        var end = Math.Min(Math.Min(m_count, m_userPanels.Count), at + usersPerScreen + 1);
        for (var i = Math.Max(0, at - usersPerScreen); i < end; i++)
            GetAvatar(m_userPanels[i]);
        selfPanel.UpdatePosition();
    }

    /// <summary>Once per binding; a player already asked for gives the picture that came, or the one still coming.</summary>
    public void GetAvatar(UITournamentUser row)
    {
        if (!row.needAvatar)
            return;

        row.needAvatar = false;
        if (row.Origin is not { fb.Length: > 0 } entry)
            return;

        if (avatars.TryGetValue(entry.id, out var known))
        {
            if (known.m_sprite is { } sprite)
                row.SetAvatar(sprite);
            else
                known.m_user = row;
            return;
        }

        var response = new SpriteRequestResponse { m_user = row };
        avatars[entry.id] = response;
        Downloads.Run(Download(entry.id, AvatarUrl(entry.fb), response));
    }

    /// <summary>A failed download leaves the default picture, and the player is not asked for again.</summary>
    private static IEnumerator<Wait> Download(string id, string url, SpriteRequestResponse response)
    {
        var call = Http.Send(new WebCall(HttpMethod.Get, url));
        yield return Wait.For(call);
        if (call.Error is not null || Texture.FromPng(call.Bytes, url) is not { } texture)
            yield break;

        response.m_sprite = new Sprite(texture, new Vector2(0.5f, 0.5f));
        if (response.m_user is { IsDestroyed: false, Origin.id: var shown } user && shown == id)
            user.SetAvatar(response.m_sprite);
    }

    /// <summary>A player's picture, once it has come, and the row that waits for it.</summary>
    public sealed class SpriteRequestResponse
    {
        public Sprite? m_sprite;
        public UITournamentUser? m_user;
    }
}
