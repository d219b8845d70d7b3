namespace Quillmoor.Core;

/// <summary>Marks a static whose value describes what outlives a reset of the frame loop, such as what was made known to the engine.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SurvivesResetAttribute : Attribute;
