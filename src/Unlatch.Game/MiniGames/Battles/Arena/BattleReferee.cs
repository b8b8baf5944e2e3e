using Unlatch.Game.Cases.Opening;
using Unlatch.Game.Data.Cases;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Shared.Draw;
using Unlatch.Shared.Protocol;
using static Unlatch.Game.Data.Cases.OpenCaseUseCase;

namespace Unlatch.Game.MiniGames.Battles.Arena;

/// <summary>Checks the server's result, and does all that a battle does to the player's money, skins, experience and quests.</summary>
public sealed class BattleReferee(
    GetSkinUseCase skins,
    GetImageUseCase images,
    IProbabilityService probability,
    UserProfileUseCase profile,
    InventoryHandler inventory,
    OpenCaseUseCase announcer,
    IDailyQuestsService quests)
{
    public const int StripLength = 21;

    /// <summary>The place of the won skin in a strip.</summary>
    public const int WonIndex = StripLength - 3;

    // The rounds of the paid battle whose experience is still to come; null once that battle is finished.
    private Queue<CaseBattleRound>? unplayed;

    /// <summary>Null unless the result gives, for every round, one skin of its case to each player in seat order.</summary>
    public Battle? Read(CaseBattleResultEvent result, CaseChoice choice, IReadOnlyList<string> players)
    {
        if (choice.Rounds == 0 || result.results?.Count != choice.Rounds)
        {
            return null;
        }

        var cases = choice.Units.DistinctBy(data => data.Id).ToDictionary(data => data.Id, data => new CaseContents(data, skins, images));
        var rounds = new List<CaseBattleRound>();
        var totals = new float[players.Count];
        foreach (var (entry, data) in result.results.Zip(choice.Units))
        {
            if (entry?.playersPrize is not { } prizes || !prizes.Select(prize => prize?.playerId).SequenceEqual(players))
            {
                return null;
            }

            SkinViewData[] won = [.. prizes.SelectMany(prize => cases[data.Id].Skins.Where(skin => skin.Id == prize.skinId))];
            if (won.Length != players.Count)
            {
                return null;
            }

            totals = [.. totals.Zip(won, (total, skin) => total + skin.Price)];
            rounds.Add(new CaseBattleRound(rounds.Count + 1, cases[data.Id], won, totals));
        }

        return new Battle(rounds, choice.Price);
    }

    /// <summary>Charges and pays in one go, before anything rolls, so that quitting mid-battle cannot lose the prize.</summary>
    public void Settle(Battle battle, int mySeat)
    {
        int[] prize = [.. battle.Prize.Select(skin => skin.Id)];
        if (battle.Winner == mySeat)
        {
            inventory.AddItems(prize);
        }

        profile.RemoveCash(battle.Price);
        unplayed = new(battle.Rounds);
        announcer.OnOpenedCase(default, OpeningType.CaseBattle, battle.Rounds.Count);
        Log.Info($"Battle settled: seat {battle.Winner + 1} takes skins {string.Join(' ', prize)}");
    }

    /// <summary>What rolls past one seat: chance skins of the round's case, around the one that the server drew.</summary>
    public IReadOnlyList<SkinViewData> DrawStrip(CaseBattleRound round, int seat)
    {
        var strip = skins.GetSkinsById([.. probability.GetMultipleSkinIdsFromCase(round.Contents.ForDraw(luck: 0), StripLength)]);
        strip[WonIndex] = round.PlayerRoundWonSkin[seat];
        return strip;
    }

    public void FinishRound()
    {
        if (unplayed?.TryDequeue(out var round) == true)
        {
            profile.AddExp(round.Contents.Case.Exp);
        }
    }

    /// <summary>Ends the paid battle, if there is one. Rounds that the player did not stay for still give their experience.</summary>
    public void FinishBattle()
    {
        if (unplayed is not { } rounds)
        {
            return;
        }

        unplayed = null;
        if (rounds.Count > 0)
        {
            profile.AddExp(rounds.Sum(round => round.Contents.Case.Exp));
        }

        announcer.OnCaseOpeningEnd(default, OpeningType.CaseBattle);
        quests.ReportProgress(QuestType.BattleParticipation, 1);
    }
}
