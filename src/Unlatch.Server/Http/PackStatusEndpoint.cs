using System.Globalization;
using Microsoft.AspNetCore.Http;
using Unlatch.Shared.Protocol;

namespace Unlatch.Server.Http;

/// <summary>Tells the time. Success also means that the pack named in the query is on offer, as every pack always is.</summary>
internal static class PackStatusEndpoint
{
    public static Task ServeAsync(HttpContext context, TimeProvider time) => context.Reply(new TimeApiResponse
    {
        dateTime = time.GetUtcNow().UtcDateTime.ToString(TimeApiResponse.Format, CultureInfo.InvariantCulture),
    });
}
