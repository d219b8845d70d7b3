namespace Quillmoor.World;

/// <summary>The saved buildings: every one that is no longer untouched.</summary>
public sealed class BuildingData : BaseData
{
    public List<SBuilding> buildings = [];

    public void Init() => buildings.ForEach(building => building.Init());

    public bool isBuilded(string buildingID) =>
        buildings.Exists(building => building.NameId.StringID == buildingID && building.State == Building.State.Built);

    public override void Update()
    {
        // PENDING: copy the location controller's buildings in.
    }

    public override void Apply()
    {
        // PENDING: copy the entries onto the buildings.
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
