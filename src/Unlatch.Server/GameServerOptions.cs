using Unlatch.Shared.Files;

namespace Unlatch.Server;

/// <summary>Where a <see cref="GameServer"/> listens and keeps its data, and what drives its clock and dice.</summary>
public sealed record GameServerOptions
{
    /// <summary>The folder of the server's database. It is made when missing.</summary>
    public required string DataDir { get; init; }

    /// <summary>The built content: catalogue, configuration, settings and promo codes.</summary>
    public string ContentDir { get; init; } = ContentPaths.Packaged.Root;

    /// <summary>Addresses to listen on, parted by semicolons. By default, a free loopback port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>Gives the date that the server tells, and times the pause before a battle.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes ids and battle results repeatable. Without it they differ on each run.</summary>
    public int? Seed { get; init; }

    /// <summary>Takes the server's log lines, on any thread. They never hold a token or a device id.</summary>
    public Action<string> Log { get; init; } = _ => { };
}
