namespace Quillmoor.Content;

/// <summary>One sheet of texts in one language.</summary>
public sealed class LanguageAsset : DataAsset
{
    public List<LanguageData> values = [];

    public sealed class LanguageData
    {
        public string key = "";
        public string value = "";
    }
}
