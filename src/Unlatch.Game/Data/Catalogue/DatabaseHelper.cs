/*
 * Copies the packaged catalogue into the data folder when the copy there is missing or differs,
 * and tells the caller which path to open. The SHA-256 of the installed version lies beside it in
 * a small text file. SetDataBase does the work through CheckoutDatabase and falls back to the
 * packaged file on a disk error; other exceptions reach the caller.
 */
using System.Security.Cryptography;
using System.Text;
using Unlatch.Game.Data.Saves;

namespace Unlatch.Game.Data.Catalogue;

/// <summary>Keeps a working copy of the packaged catalogue in the data folder.</summary>
public static class DatabaseHelper
{
    public const string HashFileName = "db_hash.txt";

    /// <summary>Installs the catalogue if need be, and returns the path to read it from.</summary>
    public static string SetDataBase(string packagedPath, string dataDirectory)
    {
        Log.Info("DB: Phone Mode");
        var workingPath = Path.Combine(dataDirectory, Path.GetFileName(packagedPath));
        try
        {
            CheckoutDatabase(packagedPath, workingPath, Path.Combine(dataDirectory, HashFileName));
            return workingPath;
        }
        catch (Exception error) when (error.IsDiskError())
        {
            Log.Warning($"Could not install the catalogue, so it is read where it is packaged: {error.Message}");
            return packagedPath;
        }
    }

    public static string CalculateSHA256Hash(byte[] databaseBytes) => Convert.ToHexStringLower(SHA256.HashData(databaseBytes));

    private static void CheckoutDatabase(string packagedPath, string workingPath, string hashPath)
    {
        Log.Info("Android DB loading");
        var packaged = File.ReadAllBytes(packagedPath);
        var newHash = CalculateSHA256Hash(packaged);
        var isUpToDate = IsDatabaseHashUpdated(hashPath, newHash);
        Log.Info($"IsDatabaseHashUpdated: {(isUpToDate ? "true" : "false")}");
        // A matching hash shows only which version was installed last. The copy itself may have
        // been deleted or changed since, so it must also exist and equal the package byte for
        // byte, or both files are written again.
        if (isUpToDate && File.Exists(workingPath) && File.ReadAllBytes(workingPath).AsSpan().SequenceEqual(packaged))
        {
            return;
        }

        // The hash goes last, so that an interrupted installation is done again.
        AtomicFile.Write(workingPath, packaged);
        AtomicFile.Write(hashPath, Encoding.ASCII.GetBytes(newHash));
    }

    private static bool IsDatabaseHashUpdated(string hashPath, string newHash)
    {
        if (!File.Exists(hashPath))
        {
            return false;
        }

        var oldHash = File.ReadAllText(hashPath);
        Log.Info($"oldHash: {oldHash}, newHash: {newHash}");
        // The comparison is exact, so the file must hold just the lower-case hex digits; even a
        // trailing line break would cause a new installation.
        return oldHash == newHash;
    }
}
