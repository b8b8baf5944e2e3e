namespace Unlatch.Shared.Config;

/// <summary>What an advert refunds of a lost stake, or adds to a win, in Mines and Crash.</summary>
public sealed class AdMultiplierData
{
    public float refundFirstMultiplier;
    public float refundSecondMultiplier;
    public float refundThirdMultiplier;
    public float firstAdditionalWithdrawal;
    public float secondAdditionalWithdrawal;
    public float thirdAdditionalWithdrawal;
}
