using System.Xml;

namespace Quillmoor.Economy;

/// <summary>The catalogue of reward letters, read from the settings' "mails". Every user of an id gets the same letter.</summary>
public class MailSystem
{
    private readonly Dictionary<string, Mail> _mails = [];

    public MailSystem()
        : this(null)
    {
    }

    /// <summary>Reads the given document instead of the shipped one.</summary>
    public MailSystem(string? xml)
    {
        if (xml is null)
            ReadXml();
        else
            Read(xml);
    }

    public void Init() => ReadXml();

    /// <summary>Reads the shipped letters; false when there are none.</summary>
    public bool ReadXml()
    {
        if (AssetBundlesLoader.Instance.GetSettingsXMLAsset(null, Constants.FILE_PATH_MAILS)?.Text is not { } text)
        {
            DebugLog.Info(DebugLog.DebugMode, "Problem loading XML");
            return false;
        }

        Read(text);
        return true;
    }

    public Mail? GetMailById(string id) => _mails.GetValueOrDefault(id);

    /// <summary>A second letter of the same name is read into the first.</summary>
    private void Read(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml));
        while (reader.ReadToFollowing(Mail.ElementName))
        {
            if (reader.GetAttribute("name") is not { Length: > 0 } id)
            {
                Log.Warning("A letter without a name is left out.");
                continue;
            }

            if (!_mails.TryGetValue(id, out var mail))
                _mails[id] = mail = new Mail { Id = id };
            using var letter = reader.ReadSubtree();
            letter.Read();
            mail.ReadXml(letter);
        }
    }
}
