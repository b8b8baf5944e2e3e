using Newtonsoft.Json;

namespace Unlatch.Shared.Protocol;

/// <summary>The envelope of every frame on the game socket: a message's class name, and its JSON as one string.</summary>
public class ServerMessage
{
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public string? type;

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public string? data;
}

/// <summary>A message from the game to the server.</summary>
public abstract class ServerCommand : ServerMessage;

/// <summary>A message from the server to the game.</summary>
public class ServerEvent : ServerMessage
{
    /// <summary>False for an event that parses but that no server would send, such as a table with nobody at it.</summary>
    public virtual bool IsSound() => true;
}
