using Newtonsoft.Json.Linq;

namespace Unlatch.Shared.Protocol;

// The copies travel as JSON trees in the form of their save files: the server keeps them without knowing their fields.

/// <summary>A message about one player's stored copies. The token is that player's secret.</summary>
public interface ISocialToken
{
    string? socialToken { get; }
}

/// <summary>Asks for the three stored copies.</summary>
public sealed class SocialConnectCommand : ServerCommand, ISocialToken
{
    public string? socialToken { get; set; }
}

public sealed class UpdateProfileCommand : ServerCommand, ISocialToken
{
    public JObject? profile;

    public string? socialToken { get; set; }
}

public sealed class UpdateInventoryCommand : ServerCommand, ISocialToken
{
    public JObject? inventory;

    public string? socialToken { get; set; }
}

public sealed class UpdateCollectionsCommand : ServerCommand, ISocialToken
{
    public JObject? collections;

    public string? socialToken { get; set; }
}

public sealed class ProfileEvent : ServerEvent, ISocialToken
{
    public JObject? profile;

    public string? socialToken { get; set; }
}

public sealed class InventoryEvent : ServerEvent, ISocialToken
{
    public JObject? inventory;

    public string? socialToken { get; set; }
}

public sealed class CollectionsEvent : ServerEvent, ISocialToken
{
    public JObject? collections;

    public string? socialToken { get; set; }
}
