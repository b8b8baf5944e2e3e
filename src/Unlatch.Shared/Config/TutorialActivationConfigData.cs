namespace Unlatch.Shared.Config;

/// <summary>Whether new players get the tutorial.</summary>
public sealed class TutorialActivationConfigData
{
    public bool IsActive;
}
