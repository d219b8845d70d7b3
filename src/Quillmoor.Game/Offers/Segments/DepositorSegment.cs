/*
 * Matches players with a recorded deposit against ranges for the days since a purchase and for the
 * last and largest payments. InitByResponse must fill the bounds before IsActive is asked; the
 * base class supplies the level, registration and traffic checks that must hold as well.
 */
namespace Quillmoor.Offers;

/// <summary>Players who have paid, by how long ago and how much.</summary>
public sealed class DepositorSegment : OfferSegment
{
    public int LastDepositTimeMin;
    public int LastDepositTimeMax;
    public float LastDepositValueMin;
    public float LastDepositValueMax;
    public float MaxDepositValueMin;
    public float MaxDepositValueMax;

    public override void InitByResponse(ResponseOffer.Segment response)
    {
        base.InitByResponse(response);
        (LastDepositTimeMin, LastDepositTimeMax) = (response.LastDepositTimeMin, response.LastDepositTimeMax);
        (LastDepositValueMin, LastDepositValueMax) = (response.LastDepositValueMin, response.LastDepositValueMax);
        (MaxDepositValueMin, MaxDepositValueMax) = (response.MaxDepositValueFrom, response.MaxDepositValueTo);
    }

    /// <summary>The value bounds include their minimum and exclude their maximum.</summary>
    public override bool IsActive()
    {
        // A missing history fails here too, so an unknown player is in no depositor segment.
        if (History is not { IsDepositor: true } history)
            return false;

        var days = history.GetDaysWithoutPurchase();
        // A payment stored as 0 is compared as 0.99: with bounds 0.99 and 5 it passes, while a
        // payment of exactly 5 does not.
        var (last, largest) = (Recorded(history.LastDepositValue), Recorded(history.MaxDepositValue));
        return days >= LastDepositTimeMin && days <= LastDepositTimeMax
            && last >= LastDepositValueMin && last < LastDepositValueMax
            && largest >= MaxDepositValueMin && largest < MaxDepositValueMax
            && IsLevelOk() && CheckDaysFromRegistration(history) && IsTrafficOk();
    }
}
