/*
 * Fills a building's looks from its settings element. ReadXml sorts each skin by its type into the
 * default look, the repair steps or the final looks, then passes the default look to the scene
 * object. Bad prices and repeated names are logged and do not stop the read.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Quillmoor.World;

public sealed partial class Building
{
    private const string DefaultType = "default";
    private const string ProgressType = "progress";

    /// <summary>Reads one <c>building</c> element. A second element of the same name reads the lists afresh and keeps the default look
    /// unless it gives another.</summary>
    public bool ReadXml(XElement element)
    {
        SkinOptions = [];
        SkinProgress = [];
        foreach (var skin in element.Descendants("skin"))
        {
            var option = new BuildingSkinOption
            {
                BuildingId = buildingName,
                Name = (string?)skin.Attribute("name") ?? "",
                Price = ReadPrice(skin),
                UISprite = (string?)skin.Attribute("uisprite") ?? "",
            };
            switch ((string?)skin.Attribute("type"))
            {
                case DefaultType:
                    DefaultSkin = option;
                    break;
                case ProgressType:
                    AddUnique(SkinProgress, option);
                    break;
                // A missing or unknown type lands here too, and so becomes a final look.
                default:
                    AddUnique(SkinOptions, option);
                    break;
            }
        }

        // Does nothing while no scene object is linked or the default look's name is empty.
        UpdateGameObjectSkin(DefaultSkin.Name, BuildingTransitionType.None);
        return true;
    }

    private int ReadPrice(XElement skin)
    {
        var text = (string?)skin.Attribute("price");
        if (text is null)
            return 0;
        // The invariant culture makes the result the same on every device: "120" gives 120, while
        // "1,200" or "2.5" is logged and gives 0.
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var price))
            return price;

        Log.Error($"[Building.ReadXml] {buildingName}: the price \"{text}\" is not a whole number");
        return 0;
    }

    private void AddUnique(OrderedDictionary<string, BuildingSkinOption> list, BuildingSkinOption option)
    {
        // The first skin of a name stays in its place, and the later one is dropped.
        if (!list.TryAdd(option.Name, option))
            Log.Error($"[Building.ReadXml] {buildingName}: the skin \"{option.Name}\" is given twice");
    }
}
