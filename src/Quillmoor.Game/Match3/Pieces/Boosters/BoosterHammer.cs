namespace Quillmoor.Match3.Pieces;

/// <summary>The hammer: kept among the boosters, though no booster type leads to it and its use does nothing.</summary>
public sealed class BoosterHammer : BoosterBase;
