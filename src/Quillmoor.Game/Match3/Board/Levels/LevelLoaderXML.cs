using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Quillmoor.Match3.Board;

/// <summary>Reads and writes level files, the level index and the A/B scheme.</summary>
public class LevelLoaderXML
{
    readonly string? _filename;
    Stream? _inputStream;

    public LevelLoaderXML(string filename) => _filename = filename ?? throw new ArgumentNullException(nameof(filename));

    public LevelLoaderXML(Stream stream) => _inputStream = stream ?? throw new ArgumentNullException(nameof(stream));

    public T Load<T>() => Load<T>(strange: null);

    /// <summary>Reads the document; each attribute or element that the type has no place for is told to <paramref name="strange"/>.</summary>
    public T Load<T>(Action<string>? strange)
    {
        using Stream stream = _inputStream ?? File.OpenRead(_filename!);
        _inputStream = null;
        var serializer = new XmlSerializer(typeof(T));
        if (strange is not null)
            serializer.UnknownNode += (_, node) => strange($"{node.Name} on line {node.LineNumber}");
        return (T)serializer.Deserialize(stream)!;
    }

    /// <summary>
    /// Writes the document as the shipped files are written: indented, without a byte order mark, ending in a new line. The whole
    /// document is made before the file is touched, and then replaces it at once, so a failure on the way leaves the old file whole.
    /// </summary>
    public static void Save<T>(T obj, string fileName, string encodingString)
    {
        var encoding = Encoding.GetEncoding(encodingString) is UTF8Encoding ? new UTF8Encoding(false) : Encoding.GetEncoding(encodingString);
        using var document = new MemoryStream();
        using (var writer = new StreamWriter(document, encoding, leaveOpen: true))
        {
            using (var xml = System.Xml.XmlWriter.Create(writer, new() { Indent = true, NewLineChars = "\n" }))
                new XmlSerializer(typeof(T)).Serialize(xml, obj, new XmlSerializerNamespaces([XmlQualifiedName.Empty]));
            writer.Write('\n');
        }

        var written = fileName + ".new";
        try
        {
            using (var file = File.Create(written))
                document.WriteTo(file);
            File.Move(written, fileName, overwrite: true);
        }
        finally
        {
            File.Delete(written);
        }
    }
}
