/*
 * Goals whose pieces are spawned during play, with the spawn settings in the shared base and one
 * derived type for each goal element. FieldData holds a nullable field per type and lists toys,
 * slices and lanterns as SpawnedPieceTask with an id. That id comes from the record's place in the
 * list, not from colorId, which a caller reaches only by a cast.
 */
using System.Xml.Serialization;

namespace Quillmoor.Match3.Board;

/// <summary>A goal whose pieces drop in during play. The kinds differ only in how the file names their colour.</summary>
public abstract class SpawnedPieceTask
{
    /// <summary>
    /// These three attributes are named after the fields in each kind of goal, and one that the
    /// file omits leaves 0.
    /// </summary>
    [XmlAttribute] public int chance;
    [XmlAttribute] public int max;
    [XmlAttribute] public int total;
}

public class CarryChips : SpawnedPieceTask;

public class CollectToy1Task : SpawnedPieceTask { [XmlAttribute("CollectToy1Color")] public int colorId; }
public class CollectToy2Task : SpawnedPieceTask { [XmlAttribute("CollectToy2Color")] public int colorId; }
public class CollectToy3Task : SpawnedPieceTask { [XmlAttribute("CollectToy3Color")] public int colorId; }
public class CollectToy4Task : SpawnedPieceTask { [XmlAttribute("CollectToy4Color")] public int colorId; }
public class CollectToy5Task : SpawnedPieceTask { [XmlAttribute("CollectToy5Color")] public int colorId; }
public class CollectToy6Task : SpawnedPieceTask { [XmlAttribute("CollectToy6Color")] public int colorId; }

public class CollectSlice1Task : SpawnedPieceTask { [XmlAttribute("CollectSlice1Color")] public int colorId; }
public class CollectSlice2Task : SpawnedPieceTask { [XmlAttribute("CollectSlice2Color")] public int colorId; }
public class CollectSlice3Task : SpawnedPieceTask { [XmlAttribute("CollectSlice3Color")] public int colorId; }
public class CollectSlice4Task : SpawnedPieceTask { [XmlAttribute("CollectSlice4Color")] public int colorId; }

/// <summary>
/// Lantern numbers start at 0, so number 3 has the id FirstSkyLantern + 3, while toy number 3 has
/// FirstToy + 2. The attribute names begin with a Latin C, unlike the element names in FieldData.
/// </summary>
public class CollectSkyLantern0Task : SpawnedPieceTask { [XmlAttribute("CollectSkyLantern0Color")] public int colorId; }
public class CollectSkyLantern1Task : SpawnedPieceTask { [XmlAttribute("CollectSkyLantern1Color")] public int colorId; }
public class CollectSkyLantern2Task : SpawnedPieceTask { [XmlAttribute("CollectSkyLantern2Color")] public int colorId; }
public class CollectSkyLantern3Task : SpawnedPieceTask { [XmlAttribute("CollectSkyLantern3Color")] public int colorId; }
public class CollectSkyLantern4Task : SpawnedPieceTask { [XmlAttribute("CollectSkyLantern4Color")] public int colorId; }
public class CollectSkyLantern5Task : SpawnedPieceTask { [XmlAttribute("CollectSkyLantern5Color")] public int colorId; }
public class CollectSkyLanternAllTask : SpawnedPieceTask { [XmlAttribute("CollectSkyLanternAllColor")] public int colorId; }
