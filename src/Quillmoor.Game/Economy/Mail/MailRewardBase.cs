using System.Globalization;
using System.Xml;

namespace Quillmoor.Economy;

/// <summary>One reward of a letter: it reads itself from its element, grants itself, and names its widget.</summary>
public abstract class MailRewardBase
{
    public const string ElementName = "reward";

    protected static GameController Game => GameController.Instance;

    public abstract void ReceiveReward();

    /// <summary>The widget's name; the icon "MailIcons/" with this name goes with it.</summary>
    public abstract string GetUIPrefabName();

    public abstract string GetUIText();

    /// <summary>Reads the values of the reward's child elements. A value that does not parse drops the reward.</summary>
    public virtual bool ReadXml(XmlReader reader)
    {
        string name = "", text = "";
        try
        {
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element)
                    continue;
                name = reader.Name;
                text = reader.Read() ? reader.Value : "";
                Apply(name, text);
            }

            return true;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            Log.Error(failure.Message);
            DebugLog.Info(DebugLog.DebugMode, $"{name} {text}");
            return false;
        }
    }

    /// <summary>Takes one value; names the kind does not know are ignored.</summary>
    protected abstract void Apply(string name, string text);

    protected static int ParseInt(string text) => int.Parse(text.Trim(), NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture);

    protected static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
