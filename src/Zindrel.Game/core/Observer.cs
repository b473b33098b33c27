/*
 * Keeps one set of callbacks per topic name and calls them one after another in slot order. A set
 * is created at first use and never dropped, so even a removal or a signal on an unknown topic
 * leaves an empty one.
 */
namespace Utils.Pattern;

/// <summary>The signal bus. Delivery is immediate, and a failure in a callback reaches the sender.</summary>
public sealed class Observer : ProjectSingleton<Observer>
{
    private readonly Dictionary<string, Slots> dictObserver = [];

    public delegate void CallBackObserver(object? data);

    public int SubscriptionCount => dictObserver.Values.Sum(slots => slots.Count);

    public void AddObserver(string topicName, CallBackObserver callbackObserver) =>
        CreateListObserverForTopic(topicName).Add(callbackObserver);

    public void RemoveObserver(string topicName, CallBackObserver callbackObserver) =>
        CreateListObserverForTopic(topicName).Remove(callbackObserver);

    public void Notify(string topicName, object? data = null) => CreateListObserverForTopic(topicName).Deliver(data);

    private Slots CreateListObserverForTopic(string topicName)
    {
        if (!dictObserver.TryGetValue(topicName, out var slots))
            dictObserver[topicName] = slots = new Slots();
        return slots;
    }

    /// <summary>A set whose members keep their places; a newcomer takes the place that was freed last.</summary>
    private sealed class Slots
    {
        private readonly List<CallBackObserver?> callbacks = [];
        private readonly Stack<int> freed = [];

        public int Count => callbacks.Count - freed.Count;

        public void Add(CallBackObserver callback)
        {
            // Delegates are equal when method and target match, so a repeat is ignored and one
            // Remove suffices.
            if (callbacks.Contains(callback))
                return;

            if (freed.TryPop(out int slot))
                callbacks[slot] = callback;
            else
                callbacks.Add(callback);
        }

        public void Remove(CallBackObserver callback)
        {
            int slot = callbacks.IndexOf(callback);
            if (slot < 0)
                return;

            // Taking the entry out would shift later ones down, and a running delivery would skip
            // one.
            callbacks[slot] = null;
            freed.Push(slot);
            if (Count == 0)
            {
                callbacks.Clear();
                freed.Clear();
            }
        }

        public void Deliver(object? data)
        {
            // The count is read afresh at each pass: a callback appended during delivery is still
            // called in it, while one put into a slot already passed waits for the next.
            for (int slot = 0; slot < callbacks.Count; slot++)
                callbacks[slot]?.Invoke(data);
        }
    }
}
