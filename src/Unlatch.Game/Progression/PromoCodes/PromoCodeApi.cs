/*
 * Sends a redemption to the server and turns the reply into a NetResult. A refused request becomes
 * a failure with a text for the player, while an accepted one whose body is empty or unreadable
 * throws.
 */
using Newtonsoft.Json;
using Unlatch.Game.Platform.Network;
using Unlatch.Shared.Protocol;
using static Unlatch.Shared.Protocol.PromocodeData;

namespace Unlatch.Game.Progression.PromoCodes;

/// <inheritdoc/>
public sealed class PromoCodeApi(IServerHttp http) : IPromoCodeApi
{
    public async Task<NetResult<RedeemResponse>> RedeemAsync(RedeemRequest req, int timeoutMs, CancellationToken ct)
    {
        // Whole seconds, rounded up, and at least one: 1500 ms gives 2 seconds, and 0 gives 1.
        var timeout = TimeSpan.FromSeconds(MathF.Ceiling(MathF.Max(timeoutMs / 1000f, 1)));
        var reply = await http.PostJsonAsync(HttpApi.RedeemPromoCode, Wire.ToJson(req), timeout, ct);
        if (!reply.IsSuccess)
        {
            // The first text that is not empty wins: a 404 without a message from the server gives
            // "No such promocode", and a status outside the map falls back to the reply's own
            // error.
            string?[] explanations = [ServersMessage(reply.Body), MapHttpError(reply.Status), reply.Error];
            return NetResult<RedeemResponse>.Fail(explanations.FirstOrDefault(text => !string.IsNullOrEmpty(text)) ?? "Server error", reply.Status);
        }

        var response = Wire.FromJson<RedeemResponse>(reply.Body) ?? throw new JsonSerializationException("The reply is empty.");
        response.rewards ??= [];
        return NetResult<RedeemResponse>.Success(response, reply.Status);
    }

    private static string? ServersMessage(string body)
    {
        try
        {
            return Wire.FromJson<ErrorResponse>(body)?.message;
        }
        catch (JsonException)
        {
            // A body that is not JSON, such as an HTML error page, counts as no message.
            return null;
        }
    }

    private static string? MapHttpError(int status) => status switch
    {
        400 => "Bad request",
        404 => "No such promocode",
        409 => "Already redeemed",
        429 => "Too many attempts, try later",
        500 => "Server error",
        503 => "Service unavailable",
        _ => null,
    };
}
