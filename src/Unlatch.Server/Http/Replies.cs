using Microsoft.AspNetCore.Http;
using Unlatch.Shared.Protocol;

namespace Unlatch.Server.Http;

/// <summary>The two ways an HTTP request ends.</summary>
internal static class Replies
{
    public static Task Reply(this HttpContext context, object body)
    {
        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.Headers.CacheControl = "no-store";
        return context.Response.WriteAsync(Wire.ToJson(body));
    }

    /// <summary>A bare status: the game words the refusal itself.</summary>
    public static Task Refuse(this HttpContext context, int status)
    {
        context.Response.StatusCode = status;
        return Task.CompletedTask;
    }
}
