/*
 * Chains ten interfaces by inheritance, so that a view of any width can also be treated as each
 * narrower one. Binder relies on this to fill the slots one form at a time.
 */
namespace Unlatch.Game.UiFramework;

/// <summary>A view that publishes on hubs. Each generic form adds the getter of one more hub to the form before it.</summary>
public interface IPublisher;

public interface IPublisher<T1> : IPublisher
{
    /// <summary>
    /// Holds a getter and not the hub itself: calling it returns the hub. Binder sets it, so a view
    /// must be bound before it uses the slot.
    /// </summary>
    Func<T1> Event1 { get; set; }
}

public interface IPublisher<T1, T2> : IPublisher<T1>
{
    Func<T2> Event2 { get; set; }
}

public interface IPublisher<T1, T2, T3> : IPublisher<T1, T2>
{
    Func<T3> Event3 { get; set; }
}

public interface IPublisher<T1, T2, T3, T4> : IPublisher<T1, T2, T3>
{
    Func<T4> Event4 { get; set; }
}

public interface IPublisher<T1, T2, T3, T4, T5> : IPublisher<T1, T2, T3, T4>
{
    Func<T5> Event5 { get; set; }
}

public interface IPublisher<T1, T2, T3, T4, T5, T6> : IPublisher<T1, T2, T3, T4, T5>
{
    Func<T6> Event6 { get; set; }
}

public interface IPublisher<T1, T2, T3, T4, T5, T6, T7> : IPublisher<T1, T2, T3, T4, T5, T6>
{
    Func<T7> Event7 { get; set; }
}

public interface IPublisher<T1, T2, T3, T4, T5, T6, T7, T8> : IPublisher<T1, T2, T3, T4, T5, T6, T7>
{
    Func<T8> Event8 { get; set; }
}

public interface IPublisher<T1, T2, T3, T4, T5, T6, T7, T8, T9> : IPublisher<T1, T2, T3, T4, T5, T6, T7, T8>
{
    Func<T9> Event9 { get; set; }
}

public interface IPublisher<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10> : IPublisher<T1, T2, T3, T4, T5, T6, T7, T8, T9>
{
    /// <summary>
    /// Comes on top of the nine inherited slots, so a view of this form implements all ten.
    /// </summary>
    Func<T10> Event10 { get; set; }
}
