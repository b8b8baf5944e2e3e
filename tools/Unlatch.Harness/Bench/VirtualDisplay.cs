namespace Unlatch.Harness.Bench;

/// <summary>A display for a Linux machine that has none.</summary>
internal static class VirtualDisplay
{
    /// <summary>Starts Xvfb and points the programs started from now on at it. Null when there is no need, or no Xvfb.</summary>
    public static ChildProcess? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 })
        {
            return null;
        }

        try
        {
            var xvfb = ChildProcess.Start("Xvfb", "-displayfd", "1", "-screen", "0", "1600x1200x24", "-noreset");
            Environment.SetEnvironmentVariable("DISPLAY", $":{xvfb.ReadLine()}");
            Console.WriteLine("There is no display, so windows open under Xvfb, where OpenGL runs on the processor.");
            return xvfb;
        }
        catch (HarnessException)
        {
            Console.WriteLine("There is no display and no Xvfb, so the sections that need a window cannot run.");
            return null;
        }
    }
}
