namespace Unlatch.Shared.Protocol;

/// <summary>The server's plain HTTP requests.</summary>
public static class HttpApi
{
    /// <summary>GET: a <see cref="TimeApiResponse"/>.</summary>
    public const string PackStatus = "/pack-status";

    /// <summary>GET, followed by an environment id: an object that maps each configuration key to its JSON text.</summary>
    public const string Config = "/config/";

    /// <summary>POST: see <see cref="PromocodeData"/>.</summary>
    public const string RedeemPromoCode = "/promocode/redeem";
}

public sealed class TimeApiResponse
{
    public const string Format = "yyyy-MM-dd'T'HH:mm:ss.fff'Z'";

    public string? dateTime;
}
