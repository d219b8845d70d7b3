namespace Quillmoor.Packer;

/// <summary>Turns one kind of source file into what the game loads. Found by reflection; called from several threads.</summary>
public interface IConverter
{
    /// <summary>The endings of the files that it converts, each with its dot.</summary>
    string[] Extensions { get; }

    /// <summary>What the engine makes of the result, such as "sound".</summary>
    string Kind { get; }

    /// <summary>The result is cached by the file's content, so it must depend on no other file.</summary>
    byte[] Convert(string sourceFile);
}
