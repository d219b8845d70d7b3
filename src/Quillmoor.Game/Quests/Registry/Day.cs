using System.Globalization;
using System.Xml.Linq;

namespace Quillmoor.Quests;

/// <summary>One day of a chapter.</summary>
public sealed class Day : BaseQuestPack
{
    /// <summary>Its number in the chapter, from 1.</summary>
    public new int Id;

    public Chapter? ParentChapter;

    public override string GetTextId() => Id.ToString(CultureInfo.InvariantCulture);

    protected override void ReadXml(XElement element) => ReadQuests(element);
}
