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
        foreach (var entry in characters)
        {
            if (GameController.Instance.GetCharacterByName(entry.CharacterName) is { } character)
                entry.Update(character);
        }

        UpdateAppliedSkins();
        UpdateFeedingData();
    }

    /// <summary>Places the saved characters, then dresses them and restores the pets. Runs once the location's objects exist.</summary>
    public override void Apply()
    {
        foreach (var entry in characters)
        {
            var template = string.IsNullOrEmpty(entry.PrefabName) ? entry.CharacterName : entry.PrefabName;
            GameController.Instance.CreateCharacterInScene(entry.CharacterName, template, entry.Position, entry.Rotation, entry.IdleEnabled);
        }

        ApplySkins();
        ApplyFeedingData();
    }

    public void UpdateAppliedSkins()
    {
        // PENDING: the clothing controller's applied skins.
    }

    public void UpdateFeedingData()
    {
        // PENDING: the feeding controller's pets.
    }

    public void ApplySkins()
    {
        // PENDING: hand the saved skins to the clothing controller.
    }

    public void ApplyFeedingData()
    {
        // PENDING: hand the saved pets to the feeding controller.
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
            Position = character.GetPosition();
            Rotation = character.GetRotation();
            IdleEnabled = character.CharacterAI != null && character.CharacterAI.IsEnabled;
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
