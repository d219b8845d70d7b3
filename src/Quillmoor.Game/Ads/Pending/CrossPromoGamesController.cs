namespace Quillmoor.Ads;

// PENDING: the whole type.
public class CrossPromoGamesController
{
    public void Reset() { } // PENDING: unfinished
}
