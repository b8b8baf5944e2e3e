using System.Net;
using System.Threading.RateLimiting;

namespace Unlatch.Server;

/// <summary>
/// So many tries for each remote address in each window of time. It goes by address, not by player, because anyone can
/// make up any number of user ids and tokens.
/// </summary>
internal sealed class AddressAllowance(int permits, TimeSpan window) : IDisposable
{
    // Made at the first try: most runs of the embedded server never need it, and it keeps a timer.
    private readonly Lazy<PartitionedRateLimiter<IPAddress?>> limiter = new(() => PartitionedRateLimiter.Create((IPAddress? address) =>
        RateLimitPartition.GetFixedWindowLimiter(
            address?.ToString() ?? "",
            _ => new FixedWindowRateLimiterOptions { PermitLimit = permits, Window = window })));

    /// <summary>False once the address has had its tries for this window.</summary>
    public bool TryTake(IPAddress? address)
    {
        using var lease = limiter.Value.AttemptAcquire(address);
        return lease.IsAcquired;
    }

    public void Dispose()
    {
        if (limiter.IsValueCreated)
        {
            limiter.Value.Dispose();
        }
    }
}
