/*
 * Answers a promo code request in a fixed order: the address's allowance, the body, the code
 * table, then the store, so a request refused at one step never reaches the next. The code table
 * is loaded once and shared by later requests, while the store remembers who has redeemed what.
 */
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;
using Unlatch.Server.Storage;
using Unlatch.Shared.Files;
using Unlatch.Shared.Protocol;
using static Unlatch.Shared.Protocol.PromocodeData;

namespace Unlatch.Server.Http;

/// <summary>Redeems the codes of server/promocodes.json, in any letter case, each once a player.</summary>
internal sealed class PromoCodeEndpoint(ContentPaths content, PlayerStore store) : IDisposable
{
    public const int MaxBodyBytes = 4096;
    private const int AttemptsPerMinute = 10;

    /// <summary>
    /// Read on the first lookup and then kept, so an edited file counts only after a restart.
    /// </summary>
    private readonly Lazy<Dictionary<string, RedeemResponse>> codes = new(() => new(
        Wire.FromJson<Dictionary<string, RedeemResponse>>(File.ReadAllText(content.PromoCodes)) ?? [],
        StringComparer.OrdinalIgnoreCase));

    private readonly AddressAllowance attempts = new(AttemptsPerMinute, TimeSpan.FromMinutes(1));

    public async Task ServeAsync(HttpContext context)
    {
        if (!attempts.TryTake(context.Connection.RemoteIpAddress))
        {
            await context.Refuse(StatusCodes.Status429TooManyRequests);
            return;
        }

        var request = await ReadAsync(context.Request);
        if (string.IsNullOrWhiteSpace(request?.code) || string.IsNullOrWhiteSpace(request.userId))
        {
            await context.Refuse(StatusCodes.Status400BadRequest);
        }
        else if (!codes.Value.TryGetValue(request.code, out var rewards))
        {
            await context.Refuse(StatusCodes.Status404NotFound);
        }
        else if (!store.TryRedeem(request.userId, request.code.ToUpperInvariant()))
        {
            // Lookup ignores case but the store compares text exactly, so the upper-case form
            // makes "gift" and "GIFT" one redemption.
            await context.Refuse(StatusCodes.Status409Conflict);
        }
        else
        {
            await context.Reply(rewards);
        }
    }

    public void Dispose() => attempts.Dispose();

    private static async Task<RedeemRequest?> ReadAsync(HttpRequest request)
    {
        using var body = new StreamReader(request.Body);
        try
        {
            return Wire.FromJson<RedeemRequest>(await body.ReadToEndAsync());
        }
        catch (Exception error) when (error is JsonException or BadHttpRequestException)
        {
            // Malformed JSON and a body over Kestrel's MaxBodyBytes limit both become null, which
            // ServeAsync answers with 400.
            return null;
        }
    }
}
