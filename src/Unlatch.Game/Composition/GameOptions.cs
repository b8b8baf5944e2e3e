namespace Unlatch.Game.Composition;

/// <summary>What the program that hosts the game decides for it.</summary>
public sealed record GameOptions
{
    /// <summary>The game server's HTTP address, once it is known. Null means playing offline.</summary>
    public Task<Uri?> Server { get; init; } = Task.FromResult<Uri?>(null);

    /// <summary>The language to use instead of the device's.</summary>
    public string? Language { get; init; }

    /// <summary>Runs with the project container when the boot is over, before the main scene starts.</summary>
    public Action<Container>? BeforeMainScene { get; init; }
}
