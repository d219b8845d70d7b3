namespace Quillmoor.Services;

/// <summary>
/// The social network's own side of a login token, which a game server asks whose a token is. A stand-in of the network that runs on
/// this computer answers for its tokens; the game's kit never can.
/// </summary>
public interface ITokenIssuer
{
    /// <summary>The id of the user that the token was given to; null for a token that the network never gave out.</summary>
    string? UserOfToken(string token);
}
