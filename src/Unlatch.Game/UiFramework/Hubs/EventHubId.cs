/*
 * Routes a publication by key instead of sending it to everyone. Listen and UnListen are
 * overridden to keep a dictionary from Id to a weak reference, in place of the list in
 * EventHubBase. Publish asks the validators, looks the id up and calls that one subscriber.
 */
namespace Unlatch.Game.UiFramework;

/// <summary>A hub that delivers each publication to one subscriber: the last to register under the published key.</summary>
public abstract class EventHubId<TEvent, TId> : EventHubBase
    where TEvent : EventHubId<TEvent, TId>
    where TId : notnull
{
    private readonly Dictionary<TId, WeakReference<ISubscribed>> subscribersById = [];
    private readonly WeakList<IValidated> validators = new();

    public interface ISubscribed
    {
        TId Id { get; }

        void OnEvent();
    }

    public interface IValidated
    {
        bool Validate(TId id);
    }

    public static TEvent operator +(EventHubId<TEvent, TId> hub, ISubscribed subscribed) => hub.With<TEvent>(subscribed);

    public static TEvent operator -(EventHubId<TEvent, TId> hub, ISubscribed subscribed) => hub.Without<TEvent>(subscribed);

    [Inject]
    public void Construct(IEnumerable<IValidated> validateds) => validators.AddRange(validateds);

    public void AddValidator(IValidated validated) => validators.Add(validated);

    /// <summary>
    /// Reads Id once, at registration. The indexer replaces an earlier entry under the same id,
    /// where Dictionary.Add would throw.
    /// </summary>
    public override void Listen(object subscribed) => subscribersById[((ISubscribed)subscribed).Id] = new((ISubscribed)subscribed);

    public override void UnListen(object subscribed) => subscribersById.Remove(((ISubscribed)subscribed).Id);

    public void Publish(TId id)
    {
        // Validators come first, so they are asked even about an id that nobody holds.
        if (!validators.Alive().TrueForAll(validator => validator.Validate(id)) || !subscribersById.TryGetValue(id, out var entry))
        {
            return;
        }

        if (entry.TryGetTarget(out var subscriber))
        {
            subscriber.OnEvent();
        }
        else
        {
            // The subscriber has been collected. Its entry stays until its id is next published,
            // and is dropped here.
            subscribersById.Remove(id);
        }
    }
}
