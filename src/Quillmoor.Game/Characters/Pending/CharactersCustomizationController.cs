namespace Quillmoor.Characters;

// PENDING: the whole type.
public class CharactersCustomizationController : MonoSingleton<CharactersCustomizationController>
{
    public void ResetSkins() { } // PENDING: unfinished
}
