namespace Quillmoor.World;

/// <summary>The saved buildings: every one that is no longer untouched.</summary>
public sealed class BuildingData : BaseData
{
    public List<SBuilding> buildings = [];

    public void Init() => buildings.ForEach(building => building.Init());

    public bool isBuilded(string buildingID) =>
        buildings.Exists(building => building.NameId.StringID == buildingID && building.State == Building.State.Built);

    /// <summary>Copies in every building that has left its first state. Without buildings the entries are kept, which protects the save.</summary>
    public override void Update()
    {
        if (!GameController.HasInstance || GameController.Instance.LocationsIfBuilt?.GetBuildings() is not { Count: > 0 } live)
            return;

        var tables = ObjectIdSettings.Tables;
        buildings = [.. live.Values.Where(building => !building.IsDefaultState()).Select(building => new SBuilding
        {
            NameId = tables.Buildings.Create(building.buildingName),
            CurrentSkinId = tables.BuildingSkins.Create(building.CurrentSkin),
            State = building.CurrentState,
            SkinIDs = [.. building.SkinOptions.Values.Where(option => option.Purchased).Select(option => tables.BuildingSkins.Create(option.Name))],
        })];
    }

    /// <summary>Puts the saved states, looks and bought options back on the buildings; nothing is shown until the scene links them.</summary>
    public override void Apply()
    {
        if (!GameController.HasInstance || GameController.Instance.LocationsIfBuilt is not { } locations)
            return;

        foreach (var entry in buildings)
        {
            if (locations.GetBuildingByName(entry.NameId.StringID) is not { } building)
                continue;

            entry.SkinIDs.ForEach(skin => building.SetPurchased(skin.StringID));
            building.SetState(entry.State);
            building.CurrentSkin = entry.CurrentSkinId.StringID ?? "";
        }
    }

    /// <summary>One saved building. The plain names are only in older saves, which had no interned ids.</summary>
    public sealed class SBuilding
    {
        public SerializableID NameId = new();
        public string? Name;
        public SerializableID CurrentSkinId = new();
        public string? CurrentSkin;
        public Building.State State;

        /// <summary>The final skins that the player owns.</summary>
        public List<SerializableID> SkinIDs = [];

        public List<string>? Skins;

        public void Init()
        {
            var tables = ObjectIdSettings.Tables;
            tables.Buildings.InitializeField(ref NameId, Name);
            tables.BuildingSkins.InitializeField(ref CurrentSkinId, CurrentSkin);
            if (Skins is { Count: > 0 })
                SkinIDs = Skins.ConvertAll(tables.BuildingSkins.Create);
            SkinIDs.RemoveAll(skin => skin is null);
            SkinIDs.ForEach(skin => skin.Update(tables.BuildingSkins));
            (Name, CurrentSkin, Skins) = (null, null, null);
        }
    }
}
