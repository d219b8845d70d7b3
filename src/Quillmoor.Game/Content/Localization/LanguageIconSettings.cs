namespace Quillmoor.Content;

/// <summary>A picture for each language.</summary>
public sealed class LanguageIconSettings : DataAsset
{
    public List<LanguageIcon> icons = [];
}

/// <summary>One language's picture.</summary>
public sealed class LanguageIcon
{
    public LanguageCode code;
    public Sprite? icon;
}
