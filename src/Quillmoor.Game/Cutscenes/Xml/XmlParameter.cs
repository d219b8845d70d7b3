/*
 * Turns the text of one XML element into a typed value at the moment a property is read, so bad
 * text throws at that read and not at construction. Numbers are parsed with the invariant culture,
 * so "1.5" reads alike on every machine.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Quillmoor.Cutscenes;

/// <summary>One child element of an action or a condition. A text that does not convert throws.</summary>
public readonly record struct XmlParameter(XElement Element)
{
    public string Name => Element.Name.LocalName;

    /// <summary>
    /// Only a leading text node counts: an element that is empty or begins with a child element or
    /// a comment gives "", which the parsing properties reject.
    /// </summary>
    public string Text => Element.FirstNode is XText text ? text.Value : "";

    public bool Flag => bool.Parse(Text);

    public int Whole => int.Parse(Text, CultureInfo.InvariantCulture);

    public float Number => float.Parse(Text, CultureInfo.InvariantCulture);

    public Vector3 Point => new(Child("x").Number, Child("y").Number, Child("z").Number);

    public T Member<T>(bool ignoreCase = true) where T : struct, Enum => Enum.Parse<T>(Text, ignoreCase);

    private XmlParameter Child(string name) => new(Element.Element(name) ?? throw new FormatException($"{Name} has no {name}."));
}
