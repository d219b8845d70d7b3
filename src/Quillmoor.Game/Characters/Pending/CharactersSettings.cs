namespace Quillmoor.Characters;

// PENDING: the whole type.
public class CharactersSettings : DataAsset
{
    public SceneObject? GetCharacterPrefab(string name) => null; // PENDING: unfinished
}
