namespace Quillmoor.Characters;

// PENDING: the whole type.
public class CharactersCustomizationController : MonoSingleton<CharactersCustomizationController>
{
    public void ResetSkins() { } // PENDING: unfinished
    public void ChangeSkin(string name) { } // PENDING: put on the skin and tell the windows
}
