namespace Quillmoor.LocalServer;

/// <summary>
/// A made-up rancher who keeps a lone player company: a rival in tournaments and a friend who answers requests for lives.
/// </summary>
internal sealed record Neighbour(string Id, string Name, int PointsPerDay);
