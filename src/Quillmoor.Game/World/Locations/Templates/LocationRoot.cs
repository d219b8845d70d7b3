using System.Globalization;

namespace Quillmoor.World;

/// <summary>What every location's template starts from: its root, which the story shadows until it gets there, and its buildings.</summary>
internal static class LocationRoot
{
    /// <summary>The root of the location of that index, under the name by which the shadows and the story know it.</summary>
    public static SceneObject Of(int index)
    {
        var name = "Location" + index.ToString(CultureInfo.InvariantCulture);
        return new SceneObject(name).With(new LocationShadows { locationIndex = index, locationName = name });
    }

    /// <summary>The location's buildings under one object, each also listed among the map's buildings.</summary>
    public static SceneObject Buildings(SceneObject[] items, List<BuildingGameObject> buildings)
    {
        buildings.AddRange(items.Select(item => item.Require<BuildingGameObject>()));
        return new SceneObject("Buildings").Holding(items);
    }
}
