using Zorvan.Events.Manifest;

namespace Zorvan.Events;

/// <summary>Builds the event class that is registered for a type key; the container supplies all it needs beside its row.</summary>
public sealed class GameEventFactory(Container container)
{
    private readonly Dictionary<string, Type> _classes = [];

    public void RegisterEventType<TEvent>(string type) where TEvent : IGameEvent => _classes.Add(type, typeof(TEvent));

    public IGameEvent Create(string? type, GameEventPrototype prototype) =>
        type is not null && _classes.TryGetValue(type, out var eventClass)
            ? (IGameEvent)container.Create(eventClass, prototype)
            : throw new InvalidOperationException($"No event is registered for the type \"{type}\"");
}
