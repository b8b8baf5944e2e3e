using Unlatch.Engine.Widgets;
using Unlatch.Game.Cases.CaseList;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Configs;
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Pacing;

/// <summary>The presses of a case, the piggy bank and Mines.</summary>
internal static class Pastimes
{
    private const double RollSeconds = 3;
    private const int MinesCellsTurned = 5;

    extension(Person person)
    {
        /// <summary>The cases that the player's level has opened, as the list has them.</summary>
        public IEnumerable<CaseViewData> Cases => CaseShelves.InOrder(person.Game.Get<GetCasesUseCase>(), person.Game.Get<IPremiumConfig>())
            .Where(shelf => shelf.Rank <= person.Game.Profile.progress.level)
            .SelectMany(shelf => shelf.Cases);

        public IEnumerable<CaseViewData> PaidCases => person.Cases.Where(data => data is { IsPremiumCase: false, Price: > 0 });

        public CaseViewData FreeCase => person.Cases.First(data => data is { IsPremiumCase: false, Price: 0 });

        public Person GoTo(CaseViewData data)
        {
            person.Press("Navigation/casesButton");
            while (!person.Game.IsOpen(WindowType.OpenCase))
            {
                person.Press(() => person.All<Label>(WindowType.Cases).First(label => label.Text == CaseTexts.Name(data)));
            }

            return person;
        }

        /// <summary>Watches the strips stop, and looks at what was won.</summary>
        public Person WatchRoll() => person.Pause(RollSeconds).WaitFor("OpenCase/sellBtn").Pause(1);

        public Person GoToPiggyBank() => person.Press("Navigation/gamesButton").Press("MiniGames/clickerBtn");

        public Person FeedPiggyBank(double seconds) => person.Press("ClickerGame/clickAreaBtn", seconds);

        public Person GoToMines(int stake)
        {
            person.Press("Navigation/gamesButton").Press("MiniGames/minesBtn").Press("MinesGame/betInput").Game.Type($"{stake}");
            return person;
        }

        /// <summary>Turns a few cells without peeking, and takes the pot if none was a mine.</summary>
        public void PlayMines()
        {
            const string CashOut = "MinesGame/cashOutButton";
            person.Press("MinesGame/playButton");
            for (var cell = 0; cell < MinesCellsTurned && person.Game.IsVisible(CashOut); cell++)
            {
                person.Press($"MinesGame/cells[{cell}]");
            }

            var isWon = person.Game.IsVisible(CashOut);
            (isWon ? person.Press(CashOut) : person).Press(isWon ? "MinesGame/tryAgainButton1" : "MinesGame/tryAgainButton2");
        }
    }
}
