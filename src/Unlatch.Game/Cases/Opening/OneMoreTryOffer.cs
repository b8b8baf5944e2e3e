namespace Unlatch.Game.Cases.Opening;

/// <summary>Every seventh opening brings the offer of one more try, which lasts ten seconds from the start of its roll.</summary>
/// <param name="host">Runs the countdown.</param>
/// <param name="show">Told the seconds left every frame, and 0 when the offer is over.</param>
public sealed class OneMoreTryOffer(Owner host, Action<float> show)
{
    private const int OpeningsPerOffer = 7;
    private const float Seconds = 10;

    private int casesOpenedCounter;
    private Tween? countdown;

    public bool IsStanding => countdown is { IsActive: true };

    public void CountOpening()
    {
        Withdraw();
        if (++casesOpenedCounter >= OpeningsPerOffer)
        {
            casesOpenedCounter = 0;
            show(Seconds);
            countdown = host.Animate(Seconds, 0, Seconds, show).SetEase(Ease.Linear);
        }
    }

    public void Withdraw()
    {
        countdown?.Kill();
        show(0);
    }
}
