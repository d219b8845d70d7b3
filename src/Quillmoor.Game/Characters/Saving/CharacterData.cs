namespace Quillmoor.Characters;

/// <summary>The saved characters: who stands where, what they wear, and how the pets have been fed.</summary>
public sealed class CharacterData : BaseData
{
    public List<SCharacter> characters = [];
    public List<SCustomization> customizations = [];
    public List<SFeedingData> feedings = [];

    public void Init()
    {
        foreach (var skin in customizations)
        {
            ObjectIdSettings.Tables.ShopItems.InitializeField(ref skin.KeyId, skin.Key);
            skin.Key = null;
        }
    }

    public override void Update()
    {
        // PENDING: copy the characters, their clothes and the feedings in.
    }

    public override void Apply()
    {
        // PENDING: place the characters, and restore clothes and feedings.
    }

    /// <summary>One character on the map.</summary>
    public sealed class SCharacter
    {
        public string CharacterName = "";
        public string PrefabName = "";
        public bool IdleEnabled;
        public Vector3 Position;
        public Vector3 Rotation;

        public void Update(BaseCharacter character)
        {
            CharacterName = character.characterName;
            PrefabName = character.SceneObject.Name;
            // PENDING: the character's position, rotation and idle flag.
        }
    }

    /// <summary>One piece of clothing that is being worn.</summary>
    public sealed class SCustomization
    {
        public SerializableID KeyId = new();

        /// <summary>Only in older saves, which had no interned ids.</summary>
        public string? Key;
    }

    /// <summary>One pet's feeding; the cooldown ends by the server's clock.</summary>
    public struct SFeedingData
    {
        public string PetKey;
        public int CooldownEnd;
        public int FeedTimes;
        public string? CurFeed;
        public string? PrevFeed;
        public int State;
        public int type;
    }
}
