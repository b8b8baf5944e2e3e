using System.ComponentModel;
using System.Diagnostics;

namespace Unlatch.Harness.Bench;

/// <summary>Another program, which does not outlive this handle.</summary>
internal sealed class ChildProcess(Process process) : IDisposable
{
    private readonly Task<string> errors = process.StandardError.ReadToEndAsync();

    public Process Process => process;

    /// <summary>All that it wrote to standard error. Waits for it to end.</summary>
    public string Errors => errors.Result;

    public static ChildProcess Start(string program, params string[] arguments)
    {
        try
        {
            return new ChildProcess(Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!);
        }
        catch (Win32Exception)
        {
            throw new HarnessException($"{program} is not there to be run.");
        }
    }

    /// <summary>Runs a program to its end, which must be a good one.</summary>
    public static void Run(string program, params string[] arguments)
    {
        using var child = Start(program, arguments);
        var output = child.Process.StandardOutput.ReadToEnd();
        if (!child.Succeeds())
        {
            throw new HarnessException($"{program} {string.Join(' ', arguments)} failed. {output}{child.Errors}".TrimEnd());
        }
    }

    public string? ReadLine() => process.StandardOutput.ReadLine();

    public bool Succeeds()
    {
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
