namespace Quillmoor.Engine.Animation;

/// <summary>A way to another state, open while all its conditions hold and, if it waits, only at the end of the clip.</summary>
internal sealed record StateTransition(string Destination, When[] Conditions, bool WaitsForEnd);
