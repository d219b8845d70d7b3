namespace Quillmoor.Tools;

/// <summary>A cell's place on a conveyor line: the line's id (0 for none), its step from 1, its slot and whether it carries a chip.</summary>
public record struct TransportLine(int id, int step, Slot? slot, bool locked);
