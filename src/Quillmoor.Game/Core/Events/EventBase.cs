namespace Quillmoor.Core;

/// <summary>The base of everything that is published on an event bus.</summary>
public class EventBase;
