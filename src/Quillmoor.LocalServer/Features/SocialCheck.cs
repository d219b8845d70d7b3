namespace Quillmoor.LocalServer;

/// <summary>Asks the social network whose a login token is: the user's id, or null for a token that it did not give out.</summary>
public delegate string? SocialCheck(string token);
