/*
 * Goals that ask only for a number of pieces, each filled by XmlSerializer from an element of its
 * own in the level. CountTask holds the shared number, and the derived types let FieldData keep
 * one typed, nullable record per goal.
 */
using System.ComponentModel;
using System.Xml.Serialization;

namespace Quillmoor.Match3.Board;

/// <summary>A goal of clearing a number of pieces that the level places.</summary>
public abstract class CountTask
{
    [XmlAttribute] public int need;
}

public class CollectBlisters : CountTask;
public class CollectLocks : CountTask;
public class CollectStones : CountTask;
public class CollectEggChicken : CountTask;
public class CollectGoodsKit : CountTask;
public class CollectBeehives : CountTask;

/// <summary>The honey goal.</summary>
public class CollectOccupants : CountTask
{
    /// <summary>The need grows as the honey spreads.</summary>
    [XmlAttribute, DefaultValue(false)] public bool incremented;
}

/// <summary>
/// Each colour has a numbered attribute name, so colorId can't sit in the base. BigToyTasks hands
/// these out as CountTask, so reading colorId there takes a cast.
/// </summary>
public class CollectBigToy1Task : CountTask { [XmlAttribute("CollectBigToy1Color")] public int colorId; }
public class CollectBigToy2Task : CountTask { [XmlAttribute("CollectBigToy2Color")] public int colorId; }
public class CollectBigToy3Task : CountTask { [XmlAttribute("CollectBigToy3Color")] public int colorId; }
public class CollectBigToy4Task : CountTask { [XmlAttribute("CollectBigToy4Color")] public int colorId; }
public class CollectBigToy5Task : CountTask { [XmlAttribute("CollectBigToy5Color")] public int colorId; }
public class CollectBigToy6Task : CountTask { [XmlAttribute("CollectBigToy6Color")] public int colorId; }
