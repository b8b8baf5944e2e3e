namespace Unlatch.Game.Data.Saves;

/// <summary>What can go wrong with a save file that the player should hear of.</summary>
public enum SaveTrouble
{
    /// <summary>The file was damaged, and the one before it took its place.</summary>
    RestoredFromBackup,

    /// <summary>The file was damaged and had no sound backup, so its record starts afresh.</summary>
    Lost,

    /// <summary>The disk refused a write. The earlier file is whole.</summary>
    NotWritten,
}
