using System.CommandLine;
using System.Diagnostics;
using SkiaSharp;
using Unlatch.Desktop;
using Unlatch.Desktop.Sdl;

namespace Unlatch.Harness.Bench;

/// <summary>The baseline of launch and memory: a program that opens the same window and clears it once.</summary>
internal static class BareWindow
{
    private const string Verb = "bare-window";

    public static SKSizeI Size { get; } = new GameSetup().Size;

    public static Command Create()
    {
        var command = new Command(Verb) { Hidden = true };
        command.SetAction(_ =>
        {
            using var window = Open();
            window.Screen.BeginFrame(window.PixelSize)?.Clear(SKColors.MidnightBlue);
            window.Screen.Present();
            Console.WriteLine(Environment.WorkingSet);
        });
        return command;
    }

    public static GameWindow Open()
    {
        try
        {
            return GameWindow.Open(Size, software: false);
        }
        catch (StartupException error)
        {
            throw new HarnessException(error.Message);
        }
    }

    /// <summary>Starts it, and gives the time to its first frame and its resident memory then.</summary>
    public static (TimeSpan FirstFrame, long Bytes) Launch()
    {
        var started = Stopwatch.GetTimestamp();
        using var child = ChildProcess.Start(Published.Harness, Verb);
        return long.TryParse(child.ReadLine(), out var bytes) ? (Stopwatch.GetElapsedTime(started), bytes) : throw new HarnessException(child.Errors.Trim());
    }
}
