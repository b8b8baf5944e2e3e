/*
 * Loads the configuration and the built art, then runs each group of rules on one shared Problems.
 * Because ThrowIfAny comes only at the end, one run can report the problems of several groups. The
 * larger groups have classes of their own, and the three small ones for premium cases, clicker
 * levels and advert factors are private methods here. Each is given a Subject for its
 * configuration file, so that its messages point there.
 */
using Unlatch.ContentBuilder.Config;
using Unlatch.ContentBuilder.Pipeline;
using Unlatch.Shared.Config;

namespace Unlatch.ContentBuilder.Checks;

/// <summary>Runs last, and holds the configuration against the catalogue, the texts and the finished pictures.</summary>
public sealed class ChecksStep : IBuildStep
{
    public string Name => "checks";

    public IEnumerable<string> Inputs => [Input.Content(), Input.Code(), Input.SharedCode("Catalogue"), Input.SharedCode("Config")];

    public void Build(BuildContext context)
    {
        var config = new GameConfig(context.Source());
        var references = new References(context.Source(), context.Built("art"));
        var problems = new Problems();

        // The reward rules are given FirstUpgrade after the spin rules have run, so keep this
        // order.
        var spin = new SpinRules(config, references, problems);
        spin.Check();
        new RewardRules(config, references, problems).Check(spin.FirstUpgrade);
        ShopRules.Check(config.Shop, references, problems.About(config.File(ConfigKeys.Shop)));
        PictureRules.Check(references, problems);
        new RecordRules(context, references, problems).Check(config);
        CheckPremiumCases(config.Premium, references, problems.About(config.File(ConfigKeys.Premium)));
        CheckClicker(config.Clicker.levelData, problems.About(config.File(ConfigKeys.Clicker)));
        CheckAdMultipliers(config.AdMultipliers, problems.About(config.File(ConfigKeys.AdMultiplier)));
        problems.ThrowIfAny();
    }

    private static void CheckPremiumCases(PremiumConfigData premium, References references, Subject file)
    {
        references.Term(file, "Collections/" + premium.casesLocalizationId);
        file.Require(premium.cases.Count > 0, "with no case listed, the game would show every case as premium");
        file.RequireUnique(premium.cases.Select(offer => offer.caseId), "case");
        foreach (var offer in premium.cases)
        {
            var subject = file.Entry($"case {offer.caseId}");
            subject.Require(references.Catalogue.Cases.Any(built => built.Entry.Id == offer.caseId), "there is no such case");
            // An advert offer may carry any price, because the pattern looks at it only for QCoin,
            // where it must be at least 1.
            subject.Require(
                offer is { priceType: PremiumConfigData.PriceType.Ad } or { priceType: PremiumConfigData.PriceType.QCoin, price: >= 1 },
                "must cost an advert or QCoin");
        }
    }

    private static void CheckClicker(List<ClickerLevel> levels, Subject file)
    {
        file.RequireNumberedFromOne(levels.Select(level => level.Level), "levels");
        foreach (var level in levels)
        {
            // The bounds differ on purpose at the edges: an upgrade may cost 0 and a critical
            // chance may be 0 or 1, but a boost of exactly 1 fails because it would change
            // nothing.
            file.Entry($"level {level.Level}").Require(
                level is { Income: > 0, ProgressBarAmount: > 0, BoostMultiplier: > 1, Critical: >= 0 and <= 1, UpgradeCost: >= 0 },
                "needs an income, a bar, a boost above 1 and a critical chance from 0 to 1");
        }
    }

    private static void CheckAdMultipliers(AdMultiplierData data, Subject file)
    {
        // The six factors share one rule and one message, so a failure does not tell which of them
        // is wrong.
        float[] factors =
        [
            data.refundFirstMultiplier, data.refundSecondMultiplier, data.refundThirdMultiplier,
            data.firstAdditionalWithdrawal, data.secondAdditionalWithdrawal, data.thirdAdditionalWithdrawal,
        ];
        file.Require(factors.All(factor => factor is > 0 and <= 1), "each factor must be above 0 and at most 1");
    }
}
