/*
 * Answers every request for a power-up with null, placing nothing.
 */
namespace Quillmoor.Match3.Board;

public partial class FieldAssistant
{
    public Chip? AddPowerup(int x, int y, int exploidType, int lockPow = 0, int shellPow = 0) => null; // PENDING: the factories
}
