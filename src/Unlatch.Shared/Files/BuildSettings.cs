using Newtonsoft.Json;

namespace Unlatch.Shared.Files;

/// <summary>The settings of a build, from <c>content/settings.json</c>.</summary>
public sealed record BuildSettings
{
    /// <summary>32 hexadecimal digits. Changing it makes every existing save unreadable.</summary>
    public string SaveKey { get; init; } = "";

    /// <summary>The WebSocket address of the shared game server.</summary>
    public string ServerUri { get; init; } = "";

    public string DevServerUri { get; init; } = "";

    /// <summary>A web address, or the path of a packaged page under the content folder.</summary>
    public string PrivacyPolicyUrl { get; init; } = "";

    /// <inheritdoc cref="PrivacyPolicyUrl"/>
    public string StoreUrl { get; init; } = "";

    /// <inheritdoc cref="PrivacyPolicyUrl"/>
    public string MessengerUrl { get; init; } = "";

    /// <inheritdoc cref="PrivacyPolicyUrl"/>
    public string SocialNetworkUrl { get; init; } = "";

    public string DevelopmentEnvironmentId { get; init; } = "";

    public string ProductionEnvironmentId { get; init; } = "";

    public string EditorEnvironmentId { get; init; } = "";

    public string AdvertAppKeyAndroid { get; init; } = "";

    public string AdvertAppKeyIos { get; init; } = "";

    public string AdvertRewardedUnitId { get; init; } = "";

    public static BuildSettings Load(string path) =>
        JsonConvert.DeserializeObject<BuildSettings>(File.ReadAllText(path))
        ?? throw new InvalidDataException($"{path} holds no settings.");

    public string GetEnvironmentId(EnvironmentType environment) => environment switch
    {
        EnvironmentType.Development => DevelopmentEnvironmentId,
        EnvironmentType.Production => ProductionEnvironmentId,
        EnvironmentType.Editor => EditorEnvironmentId,
        _ => throw new ArgumentOutOfRangeException(nameof(environment), environment, null),
    };
}
