using System.Text.Json;
using Unlatch.Engine.Storage;
using Unlatch.Game.Data.Cases;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Server;

namespace Unlatch.Harness.Kills;

/// <summary>What a trade changes, in two save files.</summary>
internal sealed record Ledger(double Dollars, double Spent, int Skins)
{
    public static Ledger Of(TestGame game) => new(game.Dollars, game.Profile.stats.dollarsSpent, game.Inventory.Count);
}

internal sealed record Trade(Ledger Before, Ledger After);

/// <summary>A game that does nothing but save: it buys a case, sells the skin, and announces each trade before making it.</summary>
internal static class Trader
{
    public const string Verb = "victim";

    private const int CaseId = 6;

    public static void TradeForever(string folder)
    {
        using var game = TestGame.Start(new GameSetup { DataDir = folder, Player = null });
        var offer = game.Get<GetCasesUseCase>().GetCases([CaseId])[0];
        var skin = game.Get<GetSkinUseCase>().GetSkinsById(offer.Skins)[0];

        // The drill never writes to us, so this ends only if the drill itself has gone.
        var orphaned = Task.Run(Console.In.Read);
        for (var trades = 0; !orphaned.IsCompleted; trades++)
        {
            var now = Ledger.Of(game);
            if (now.Skins == 0)
            {
                Make(new(now.Dollars - offer.Price, now.Spent + offer.Price, 1),
                    () => game.Get<BuyCaseUseCase>().TryToBuyCase(offer, 1, () => game.Get<InventoryHandler>().AddItems([skin.Id])));
            }
            else
            {
                Make(now with { Dollars = now.Dollars + skin.Price, Skins = 0 }, () => game.Get<SellSkinsUseCase>().SellSkins([skin]));
            }

            // The settings and the server's database are in the line of fire too.
            PlayerPrefs.SetInt("Trades", trades);
            PlayerPrefs.Save();
            game.Get<IPlayerSync>().SaveData();
        }

        void Make(Ledger after, Action trade)
        {
            Console.WriteLine(JsonSerializer.Serialize(new Trade(Ledger.Of(game), after)));
            game.Runtime.Post(trade);
            if (Ledger.Of(game.Wait(0)) != after)
            {
                throw new HarnessException($"A trade led to {Ledger.Of(game)}, not to {after}.");
            }
        }
    }
}
