/*
 * Checks the event hubs through small nested hubs and listeners that write what they hear to the
 * shared `heard` list, which a test then compares whole and in order. xUnit makes a new instance
 * of the class for each test case, so the list starts empty. The hubs don't keep their listeners
 * alive, so a test has to hold its own listeners until its last assertion, which is what the
 * GC.KeepAlive calls are for.
 */
using System.Runtime.CompilerServices;
using Unlatch.Game.UiFramework;
using Vbcm = Unlatch.Game.UiFramework.Vbcm;

namespace Unlatch.Tests.Game.UiFramework;

public class HubTests
{
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 1L, false)]
    [InlineData(1, null, false)]
    [InlineData(null, null, true)]
    public void Weak_references_are_equal_when_their_targets_are(object? first, object? second, bool equal)
    {
        // The lookup uses a second, separately made reference, so hash code and equality must both
        // follow the target. 1 and 1L box to different types and so differ, while two empty
        // references match.
        var set = new HashSet<WeakReference>(Unlatch.Game.UiFramework.Vbcm.WeakReferenceEqualityComparer.BindsComparer) { new(first) };

        Assert.Equal(equal, set.Contains(new WeakReference(second)));
        GC.KeepAlive((first, second));
    }

    [Fact]
    public void A_hub_delivers_what_its_validators_accept_and_keeps_nobody_alive()
    {
        var (hub, listener) = (new Checked(), new Listener("kept", heard));
        // Registered in a method of its own, so that nothing in this frame still refers to the
        // "gone" listener when the collector runs.
        ListenBriefly(hub);
        hub.Listen(listener);
        hub.AddValidator(listener);
        GC.Collect();

        hub.Publish(1);
        // Refused, since the listener validates value > 0. Once it is removed as a validator, -2
        // gets through to it as a subscriber.
        hub.Publish(-1);
        hub.RemoveValidator(listener);
        hub.Publish(-2);

        Assert.Equal(["kept 1", "kept -2"], heard);
        GC.KeepAlive(listener);
    }

    [Fact]
    public void A_keyed_hub_calls_only_the_last_to_register_under_the_key()
    {
        Listener[] listeners = [new("first", heard), new("second", heard)];
        // Both listeners give Id 7, so the second takes the place of the first. Publishing 7
        // reaches it, and 8 matches nobody.
        var hub = new Keyed() + listeners[0] + listeners[1];

        hub.Publish(7);
        hub.Publish(8);

        Assert.Equal(["second"], heard);
        GC.KeepAlive(listeners);
    }

    [Fact]
    public void An_answering_hub_takes_over_waiting_validators_and_tells_the_view_either_way()
    {
        var (form, waiting, source) = (new Form(heard), new Vbcm.Validator(), new Vbcm.EventSource<Doubling>());
        new Doubling(form, waiting).Bind(source);
        // Added after the hub is built and bound, yet it still counts: -1 ends in "negative",
        // while 4 goes through Handle and comes back as "answer 8".
        waiting.Add<Doubling, int>(form);

        foreach (var value in new[] { -1, 4, -1 })
        {
            form.SendValue = value;
            source.OnEvent();
        }

        Assert.Equal(["negative", "answer 8", "negative"], heard);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ListenBriefly(Checked hub) => hub.Listen(new Listener("gone", heard));

    private sealed class Checked : EventHubV<Checked, int>;

    private sealed class Keyed : EventHubId<Keyed, int>;

    private sealed class Doubling(Form form, Vbcm.IValidator validator) : Vbcm.EventHubVbcm<long, Doubling, int>(form, validator, [form], [], []);

    private sealed class Listener(string name, List<string> heard) : Checked.ISubscribed, Checked.IValidated, Keyed.ISubscribed
    {
        public int Id => 7;

        public bool Validate(int value) => value > 0;

        public void OnEvent(int value) => heard.Add($"{name} {value}");

        public void OnEvent() => heard.Add(name);
    }

    private sealed class Form(List<string> heard) : Doubling.IView, Doubling.IHandler, Doubling.IValidate
    {
        public int SendValue { get; set; }

        public long Handle(int sendValue) => sendValue * 2;

        public bool Validate(int sendValue, out string errorMessage)
        {
            errorMessage = "negative";
            return sendValue >= 0;
        }

        public void NonValidAction(string message) => heard.Add(message);

        public void SetCallbackValue(long value) => heard.Add($"answer {value}");
    }
}
