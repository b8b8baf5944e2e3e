namespace Unlatch.Game.Platform.Accounts;

/// <summary>Names this installation to the game server. The id stays out of the log.</summary>
public interface IDeviceIdentity
{
    string DeviceId { get; }
}
