namespace Quillmoor.Core;

/// <summary>Marks an object that can be registered with the <see cref="Handlers.EventManager"/>.</summary>
public interface IEventHandler;
