/*
 * Plays three drills for each ailment, with the sale of a skin as the change that the disk refuses
 * to save. Drill makes a fresh disk, lets a first game leave its saves there, and hands the disk
 * to one of the Fails methods, which starts the game again on those saves. A broken expectation
 * throws from Require and ends the whole run, so a printed line means that its drill passed.
 */
using System.CommandLine;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Server;
using Unlatch.Harness.Kills;
using Unlatch.Harness.Monkey;

namespace Unlatch.Harness.Disks;

/// <summary>The <c>disks</c> verb: the game on a file system that really is full, and on one that really is read-only.</summary>
internal static class DisksCommand
{
    private const string Message = "Couldn't save";

    /// <summary>
    /// Player stays null so that a start takes up the saves in DataDir; only the first start in
    /// Drill names a player. The expected error is the one that a refused save brings up.
    /// </summary>
    private static readonly GameSetup Device = new() { Player = null, ExpectedErrors = ["The settings could not be saved"] };

    public static Command Create()
    {
        var command = new Command("disks", "Plays on a full disk and on a read-only one. It mounts them, so run it under: unshare --map-root-user --mount");
        command.SetAction(_ =>
        {
            foreach (var ailment in Enum.GetValues<Ailment>())
            {
                Drill(ailment, "in the middle of play", FailsInPlay);
                Drill(ailment, "at the start", FailsAtStart);
                Drill(ailment, "until the game quits", FailsForGood);
            }
        });
        return command;
    }

    private static void Drill(Ailment ailment, string when, Action<SmallDisk, Ailment> play)
    {
        using var disk = new SmallDisk();
        // Started and disposed at once while the disk still works, to leave a veteran's saves for
        // the drill.
        TestGame.Start(Device with { DataDir = disk.Folder, Player = PlayerSetup.Veteran }).Dispose();
        play(disk, ailment);
        Console.WriteLine($"{ailment} {when}: the player was told, and the saves are whole.");
    }

    private static void FailsInPlay(SmallDisk disk, Ailment ailment)
    {
        using var game = TestGame.Start(Device with { DataDir = disk.Folder });
        disk.Catch(ailment);
        SellAndSeeMessage(game);
        // Asks for a save while the disk still refuses it, then checks that the connection
        // outlives the failure.
        game.Get<IPlayerSync>().SaveData();
        Require(game.Wait(5).Get<IServerHandler>().IsConnected, "The server dropped the game.");

        // Once there is room again, the next save makes up for those that were refused.
        disk.Recover();
        Sell(game).CheckSaves();
    }

    private static void FailsAtStart(SmallDisk disk, Ailment ailment)
    {
        // Read before the ailment sets in, as the measure for both checks below.
        var before = Load(disk);
        disk.Catch(ailment);
        // The block ends before Recover, so the game also quits on the ailing disk. If it quit
        // after the cure, the sale could still be saved and the last comparison would fail.
        using (var game = TestGame.Start(Device with { DataDir = disk.Folder, Offline = true }))
        {
            Require(Ledger.Of(game) == before, "The saves did not load.");
            SellAndSeeMessage(game);
        }

        disk.Recover();
        Require(Load(disk) == before, "The earlier saves have changed.");
    }

    private static void FailsForGood(SmallDisk disk, Ailment ailment)
    {
        var before = Load(disk);
        using (var game = TestGame.Start(Device with { DataDir = disk.Folder, Offline = true }))
        {
            // Unlike FailsAtStart, the game has started on a working disk by now.
            disk.Catch(ailment);
            SellAndSeeMessage(game);
            Sell(game).Wait(120);
        }

        disk.Recover();
        Require(Load(disk) == before, "The earlier saves have changed.");
    }

    private static TestGame Sell(TestGame game)
    {
        // Sells the first skin of the inventory, which must not be empty.
        game.Runtime.Post(() => game.Get<SellSkinsUseCase>().SellSkins([game.Get<InventoryHandler>().GetSkinsData()[0]]));
        return game.Wait(1);
    }

    private static void SellAndSeeMessage(TestGame game) => Require(Sell(game).Shows(Message), $"The screen does not say \"{Message}\".");

    private static Ledger Load(SmallDisk disk) => KillDrill.Load(disk.Folder, player: null);

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new HarnessException(otherwise);
        }
    }
}
