namespace Quillmoor.Match3.Presentation;

/// <summary>The common base of every pool of the board, so that pools of different kinds can be held together.</summary>
public class BasePool;
