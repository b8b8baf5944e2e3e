using System.Diagnostics;

namespace Unlatch.Harness.Disks;

internal enum Ailment
{
    Full,
    ReadOnly,
}

/// <summary>A small file system in memory, which can be filled to its last byte or made read-only under a running game. Linux only.</summary>
internal sealed class SmallDisk : IDisposable
{
    private const int Bytes = 4 << 20;

    private Action? cure;

    public SmallDisk() => Run("mount", "-t", "tmpfs", "-o", $"size={Bytes}", "tmpfs", Folder);

    public string Folder { get; } = Directory.CreateTempSubdirectory("unlatch-disk-").FullName;

    public void Catch(Ailment ailment)
    {
        if (ailment == Ailment.ReadOnly)
        {
            // Laid over the folder, because a file system with files open for writing cannot itself be made read-only.
            Run("mount", "--bind", "-o", "ro", Folder, Folder);
            cure = () => Run("umount", "--lazy", Folder);
        }
        else
        {
            var ballast = Path.Combine(Folder, "ballast");
            File.WriteAllBytes(ballast, new byte[new DriveInfo(Folder).AvailableFreeSpace]);
            cure = () => File.Delete(ballast);
        }
    }

    public void Recover()
    {
        cure?.Invoke();
        cure = null;
    }

    public void Dispose()
    {
        Recover();
        Run("umount", "--lazy", Folder);
        Directory.Delete(Folder);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new HarnessException($"{program} failed. Run this verb under: unshare --map-root-user --mount");
        }
    }
}
