namespace Unlatch.Game.Data.Configs;

/// <summary>A configuration record that the boot waits for.</summary>
public interface IConfigBase
{
    bool IsReady { get; }
}
