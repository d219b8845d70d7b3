namespace Quillmoor.Characters;

/// <summary>The saved characters: who stands where, what they wear, and how the pets have been fed.</summary>
public sealed class CharacterData : BaseData
{
    public List<SCharacter> characters = [];
    public List<SCustomization> customizations = [];
    public List<SFeedingData> feedings = [];

    /// <summary>
    /// Whether the running game holds what this record read: its clothes and pets come in only with the characters, once the
    /// location has loaded. A save made before that (the start's own, say) keeps what was read, where it copied the still empty
    /// wardrobe and pens over it and every restart undressed the heroine and her pets.
    /// </summary>
    private bool _applied = true;

    public void Init()
    {
        foreach (var skin in customizations)
        {
            ObjectIdSettings.Tables.ShopItems.InitializeField(ref skin.KeyId, skin.Key);
            skin.Key = null;
        }

        _applied = false;
    }

    public override void Update()
    {
        foreach (var entry in characters)
        {
            if (GameController.Instance.GetCharacterByName(entry.CharacterName) is { } character)
                entry.Update(character);
        }

        if (!_applied)
            return;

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
        _applied = true;
    }

    public void UpdateAppliedSkins()
    {
        if (!CharactersCustomizationController.HasInstance)
            return;

        customizations.Clear();
        foreach (var key in CharactersCustomizationController.Instance.GetAppliedSkins())
            customizations.Add(new SCustomization { KeyId = ObjectIdSettings.Tables.ShopItems.Create(key) });
    }

    public void UpdateFeedingData()
    {
        if (!FeedingController.HasInstance)
            return;

        List<SFeedingData> pets = [.. FeedingController.Instance.GetFeedableCharacters().Where(pet => pet is not null).Select(pet => new SFeedingData
        {
            PetKey = pet.PetKey, CooldownEnd = pet.CooldownEnd, FeedTimes = pet.FeedTimes, CurFeed = pet.CurrentFeed, PrevFeed = pet.PrevFeed,
            State = (int)pet.State, type = (int)pet.type,
        })];
        feedings.Clear();
        feedings.AddRange(pets);
    }

    public void ApplySkins()
    {
        if (CharactersCustomizationController.HasInstance)
            CharactersCustomizationController.Instance.SetAppliedSkins(customizations.Select(skin => skin.KeyId.StringID));
    }

    /// <summary>Restores the pets; a save that lists a pet twice keeps its last entry.</summary>
    public void ApplyFeedingData()
    {
        if (!FeedingController.HasInstance)
            return;

        FeedingController.Instance.SetFeedableCharacters(feedings.Select(saved => new FeedableCharacter(saved.PetKey)
        {
            CooldownEnd = saved.CooldownEnd, FeedTimes = saved.FeedTimes, CurrentFeed = saved.CurFeed ?? "", PrevFeed = saved.PrevFeed ?? "",
            State = (FeedableCharacterState)saved.State, type = (CharacterCustomizationShopItemType)saved.type,
        }));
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
