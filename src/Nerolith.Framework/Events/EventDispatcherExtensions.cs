namespace Nerolith;

/// <summary>The event bus as a component uses it.</summary>
public static class EventDispatcherExtensions
{
    extension(Component self)
    {
        /// <summary>Listens until the component is destroyed, whether it is active or not; no removal is needed.</summary>
        public void RegisterListener(EventID id, GameEventListener callback) =>
            EventDispatcher.RegisterListener(id, callback, self);

        /// <inheritdoc cref="RegisterListener(Component, EventID, GameEventListener)"/>
        public void RegisterListener(EventID id, Action callback) => self.RegisterListener(id, (_, _) => callback());

        public void RemoveListener(EventID id, GameEventListener callback) =>
            EventDispatcher.RemoveListener(id, callback);

        /// <summary>Posts with the component as the sender.</summary>
        public void PostEvent(EventID id, object? param = null) => EventDispatcher.PostEvent(id, self, param);
    }
}
