/*
 * Matches players whose history shows no deposit, by day range, level and traffic.
 */
namespace Quillmoor.Offers;

/// <summary>Players who have never paid, by how long they have played.</summary>
public sealed class NonDepositorSegment : OfferSegment
{
    public int RegTimeMin;
    public int RegTimeMax;

    public override void InitByResponse(ResponseOffer.Segment response)
    {
        base.InitByResponse(response);
        (RegTimeMin, RegTimeMax) = (response.DaysFromRegistrationMin, response.DaysFromRegistrationMax);
    }

    public override bool IsActive()
    {
        if (History is not { IsDepositor: false } history)
            return false;

        // Both day ranges come from the same two response values, so with 3 and 7 this count and
        // the days since first launch must each lie within 3 to 7, ends included.
        var days = history.GetDaysWithoutPurchase();
        return days >= RegTimeMin && days <= RegTimeMax && IsLevelOk() && CheckDaysFromRegistration(history) && IsTrafficOk();
    }
}
