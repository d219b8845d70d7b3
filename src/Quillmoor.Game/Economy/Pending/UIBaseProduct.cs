namespace Quillmoor.Economy;

// PENDING: the whole type.
public class UIBaseProduct : Component
{
    public Label? text; // PENDING: unfinished
}
