using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.UiFramework;

namespace Unlatch.Tests.Game.Cases;

/// <summary>Steps that the tests of the case screens share.</summary>
internal static class CaseSteps
{
    public const string Open = "OpenCase/openBtn";
    public const string Keep = "OpenCase/keepBtn";
    public const string Sell = "OpenCase/sellBtn";

    /// <summary>What the first ordinary case with a price costs.</summary>
    public const double Price = 0.5;

    public static TestGame ToPaidCase(this TestGame game) => game.Tap("Navigation/casesButton").Tap("Cases/CaseView[7]");

    /// <summary>Shows that same case, altered.</summary>
    public static TestGame ToCase(this TestGame game, Func<CaseViewData, CaseViewData> alter)
    {
        var data = alter(game.Get<GetCasesUseCase>().GetCases([2])[0]);
        game.App.Windows.OpenWindowContext(WindowContext.OpenCase, new() { [WindowType.OpenCase] = data, [WindowType.Autospin] = data });
        return game.Wait(0.5);
    }

    public static int Progress(this TestGame game, QuestType type) =>
        game.Get<IDailyQuestsService>().GetQuests().Single(quest => quest.Config.QuestType == type).CurrentProgress;
}
