namespace Quillmoor.LocalServer;

/// <summary>The ways in which a player can be recognised, strongest first, numbered as the game numbers them.</summary>
internal enum IdentityKind
{
    Facebook = 1,
    GooglePlay = 2,
    GameCenter = 3,
    Device = 4,
}
