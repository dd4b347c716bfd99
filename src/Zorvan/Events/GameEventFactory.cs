using System.Diagnostics.CodeAnalysis;
using Zorvan.Events.Manifest;

namespace Zorvan.Events;

/// <summary>Builds the event class that is registered for a type key; the container supplies all it needs beside its row.</summary>
public sealed class GameEventFactory(Container container)
{
    private readonly Dictionary<string, Func<GameEventPrototype, IGameEvent>> _makers = [];

    public void RegisterEventType<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] TEvent>(string type)
        where TEvent : class, IGameEvent => _makers.Add(type, prototype => container.Create<TEvent>(prototype));

    public IGameEvent Create(string? type, GameEventPrototype prototype) =>
        type is not null && _makers.TryGetValue(type, out var make)
            ? make(prototype)
            : throw new InvalidOperationException($"No event is registered for the type \"{type}\"");
}
