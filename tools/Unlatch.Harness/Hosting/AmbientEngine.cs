using Unlatch.Engine;

namespace Unlatch.Harness.Hosting;

/// <summary>Keeps the game last touched as this thread's engine between frames, so that a test can call its services.</summary>
internal static class AmbientEngine
{
    [ThreadStatic]
    private static (Runtime Runtime, Runtime.Scope Scope, SynchronizationContext? Context)? held;

    public static void Hold(Runtime runtime)
    {
        // A test runner may swap the thread's context between a class's constructor and its test.
        if (held is { } current && current.Runtime == runtime && current.Context == SynchronizationContext.Current)
        {
            return;
        }

        Release();
        held = (runtime, runtime.Enter(), SynchronizationContext.Current);
    }

    public static void Release()
    {
        if (held is not { } current)
        {
            return;
        }

        var context = SynchronizationContext.Current;
        current.Scope.Dispose();
        if (context != current.Context)
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }

        held = null;
    }
}
