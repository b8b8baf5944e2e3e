using Unlatch.Shared.Config;

namespace Unlatch.Game.Data.Configs;

/// <summary>The cases that head the cases list at prices of their own.</summary>
public interface IPremiumConfig
{
    IReadOnlyList<PremiumConfigData.PremiumCase> GetPremiumCases();

    string GetPremiumCasesLocalizationId();
}

public sealed class PremiumConfig(IRemoteConfigs configs) : RemoteConfigBase<PremiumConfigData>(configs, ConfigKeys.Premium), IPremiumConfig
{
    public IReadOnlyList<PremiumConfigData.PremiumCase> GetPremiumCases() => ConfigData.cases;

    public string GetPremiumCasesLocalizationId() => ConfigData.casesLocalizationId;
}
