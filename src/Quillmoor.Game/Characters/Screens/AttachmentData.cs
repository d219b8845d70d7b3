namespace Quillmoor.Characters;

/// <summary>A picture for one bone of a cut-out. No picture gives the bone back its own drawing.</summary>
public sealed class AttachmentData
{
    public string slot = "";
    public string attachment = "";
}
