using System.Diagnostics.CodeAnalysis;

namespace Unlatch.Game.Progression.PromoCodes;

/// <summary>How a request ended: with its payload, or with a text for the player.</summary>
[SuppressMessage("Design", "CA1000", Justification = "A failure has no payload from which to infer the type.")]
public sealed class NetResult<T>
    where T : class
{
    private NetResult(T? payload, string? error, int status) => (Payload, Error, StatusCode) = (payload, error, status);

    [MemberNotNullWhen(true, nameof(Payload))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Ok => Payload is not null;

    public T? Payload { get; }

    public string? Error { get; }

    /// <summary>The HTTP status, or 0 when no reply came.</summary>
    public int StatusCode { get; }

    public static NetResult<T> Success(T payload, int status) => new(payload, null, status);

    public static NetResult<T> Fail(string error, int status) => new(null, error, status);
}
