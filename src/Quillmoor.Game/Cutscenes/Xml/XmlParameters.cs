using System.Globalization;
using System.Xml.Linq;

namespace Quillmoor.Cutscenes;

/// <summary>The child elements that an action or a condition knows, each with what it sets.</summary>
public sealed class XmlParameters : Dictionary<string, Action<XmlParameters.XmlParameter>>
{
    /// <summary>Runs for every child, known or not, before its own entry.</summary>
    public Action<XmlParameter>? Each { get; init; }

    /// <summary>Runs for a child that has no entry; without it such a child is skipped.</summary>
    public Action<XmlParameter>? Unknown { get; init; }

    /// <summary>Reads the children at any depth, and gives up at the first whose value is unfit.</summary>
    public bool Read(XElement parent, Action<string, XmlParameter> reportFailure)
    {
        foreach (var parameter in parent.Descendants().Select(element => new XmlParameter(element)))
        {
            try
            {
                Each?.Invoke(parameter);
                (this.GetValueOrDefault(parameter.Name) ?? Unknown)?.Invoke(parameter);
            }
            catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
            {
                reportFailure(failure.Message, parameter);
                return false;
            }
        }

        return true;
    }

    /// <summary>One child element of an action or a condition. A text that does not convert throws.</summary>
    public readonly record struct XmlParameter(XElement Element)
    {
        public string Name => Element.Name.LocalName;

        public string Text => Element.FirstNode is XText text ? text.Value : "";

        public bool Flag => bool.Parse(Text);

        public int Whole => int.Parse(Text, CultureInfo.InvariantCulture);

        public float Number => float.Parse(Text, CultureInfo.InvariantCulture);

        public Vector3 Point => new(Child("x").Number, Child("y").Number, Child("z").Number);

        public T Member<T>(bool ignoreCase = true) where T : struct, Enum => Enum.Parse<T>(Text, ignoreCase);

        private XmlParameter Child(string name) => new(Element.Element(name) ?? throw new FormatException($"{Name} has no {name}."));
    }
}
