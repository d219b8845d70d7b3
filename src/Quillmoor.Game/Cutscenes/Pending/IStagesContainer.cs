namespace Quillmoor.Cutscenes;

// PENDING: the stages.
public interface IStagesContainer;
