/*
 * Checks that a container runs its start and stop hooks in the order of binding, even where
 * dependencies force another order of creation. Shop is bound first but needs a Wallet, so the
 * Wallet must exist before it.
 */
using Unlatch.Engine.Composition;

namespace Unlatch.Tests.Engine;

public sealed class ContainerTests
{
    [Fact]
    public void Hooks_run_once_in_binding_order_whatever_the_order_of_creation()
    {
        using var rig = new EngineRig();
        var calls = new List<string>();
        using var parent = new Container(bindings => bindings.BindInstance(calls));
        var child = new Container(
            bindings =>
            {
                bindings.Bind<Shop>().Eager();
                bindings.Bind<Wallet>().AsInterfaces().AsSelf();
            },
            parent);

        child.Start();
        child.Dispose();

        Assert.Equal(["start Shop", "start Wallet", "stop Shop", "stop Wallet"], calls);
    }

    private class Wallet(List<string> calls) : IInitializable, IDisposable
    {
        public void Initialize() => calls.Add("start " + GetType().Name);

        public void Dispose() => calls.Add("stop " + GetType().Name);
    }

    /// <summary>
    /// Deriving from Wallet gives Shop the same hooks, and GetType().Name tells the two apart in
    /// the shared list.
    /// </summary>
    private sealed class Shop(List<string> calls, Wallet wallet) : Wallet(calls)
    {
        public Wallet Wallet { get; } = wallet;
    }
}
