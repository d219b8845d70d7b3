namespace Quillmoor.Engine.Animation;

/// <summary>A named moment of a clip, with a text and a number for its listener.</summary>
public sealed record ClipEvent(float Time, string Name, string Text = "", float Number = 0);
