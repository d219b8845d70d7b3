namespace Quillmoor.Server;

/// <summary>The short-key form of the progress record. Saves do not use it: they write the record as a data contract.</summary>
public sealed class ProgressBlockSerializer : ExtendedSaveItemSerializer<ProgressData>;
