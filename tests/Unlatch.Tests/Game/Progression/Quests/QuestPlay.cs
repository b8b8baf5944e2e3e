using Newtonsoft.Json.Linq;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Quests;
using Unlatch.Game.Platform.Analytics;
using Unlatch.Game.Progression.LevelQuests;
using Unlatch.Game.UiFramework;

namespace Unlatch.Tests.Game.Progression.Quests;

/// <summary>The steps that the stories about quests and the battle pass share.</summary>
internal static class QuestPlay
{
    /// <summary>At the highest rank no rank-up interrupts a story.</summary>
    public const int TopRank = 23;

    public const int Ak47 = 187;

    extension(TestGame game)
    {
        public IQuestHandler Quests => game.Get<IQuestHandler>();

        public LevelQuestsSO.QuestData QuestLevel => game.Quests.GetCurrentQuests()!;

        public IEnumerable<string?> AnalyticsEvents =>
            File.ReadLines(Path.Combine(game.DataDirectory, FileAnalyticsService.FileName)).Select(line => (string?)JObject.Parse(line)["name"]);

        /// <summary>Restarts on a save that holds one quest level, as it stands in memory.</summary>
        public TestGame RestartOn(LevelQuestsSO.QuestData level, bool isClaimed = false)
        {
            game.Get<SaveQuestsUseCase>().SaveQuest(level, isClaimed);
            return game.Restart();
        }

        public TestGame ToSpin() => game.Tap("Navigation/casesButton").Tap("Navigation/spinButton").Wait(0.5);

        public TestGame ToTaskCenter() => game.ToSpin().Tap("SpinWindow/TaskCenterButton").Wait(0.5);

        public TestGame ToDailyQuests() => game.ToSpin().Tap("SpinWindow/DailyQuestsButton").Wait(0.5);

        /// <summary>Shows the screen of a case, which holds nothing but one skin if one is given.</summary>
        public TestGame ToCase(int caseId, int? onlySkin = null)
        {
            var data = game.Get<GetCasesUseCase>().GetCollections().SelectMany(collection => collection.Cases).First(one => one.Id == caseId);
            data.Skins = onlySkin is { } skin ? [skin] : data.Skins;
            game.Tap("Navigation/casesButton").App.Windows.OpenWindowContext(WindowContext.OpenCase, new() { [WindowType.OpenCase] = data, [WindowType.Autospin] = data });
            return game.Wait(0.5);
        }

        public TestGame OpenAndKeep() => game.Tap("OpenCase/openBtn").Until("OpenCase/keepBtn").Tap("OpenCase/keepBtn").Wait(1);

        public TestGame OpenAndSell() => game.Tap("OpenCase/openBtn").Until("OpenCase/sellBtn").Tap("OpenCase/sellBtn").Wait(1);

        public TestGame OpenCaseFor3Coins() => game.Tap("Navigation/casesButton").Tap("Cases/CaseView[1]").Tap("OpenCase/openBtn").Wait(1);

        /// <summary>Bets come with the first luck upgrade.</summary>
        public TestGame SpinBetting2Coins()
        {
            game.Get<UserProfileUseCase>().SaveUpgradeProgess("LuckBoost", 1);
            return game.ToSpin().Tap("SpinWindow/BetItem[2]").Tap("SpinWindow/spinButton").Wait(1);
        }

        public TestGame StartMines(int stake) =>
            game.Tap("Navigation/gamesButton").Tap("MiniGames/minesBtn").Tap("MinesGame/betInput").Type($"{stake}").Tap("MinesGame/playButton");

        public TestGame SitThroughAdvert() => game.Wait(6);
    }
}
