using System.Diagnostics.CodeAnalysis;

namespace Zorvan.Core.Signals;

/// <summary>
/// Checks, when a binding is made, that its command or guard takes only arguments that the signal carries. A parameter that
/// no argument can fill would otherwise run with its default value on every fire.
/// </summary>
internal static class HandlerArguments
{
    public static readonly Type[] Commands = [typeof(ICommand<>), typeof(ICommand<,>), typeof(ICommand<,,>), typeof(ICommand<,,,>)];
    public static readonly Type[] Guards = [typeof(IGuard<>), typeof(IGuard<,>), typeof(IGuard<,,>), typeof(IGuard<,,,>)];

    private static readonly Type[] Signals = [typeof(Signal<>), typeof(Signal<,>), typeof(Signal<,,>), typeof(Signal<,,,>)];

    /// <exception cref="InvalidOperationException">A parameter of the handler has a type that none of the signal's arguments has.</exception>
    public static void Check(Type signal, [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.Interfaces)] Type handler,
        Type[] handlerInterfaces)
    {
        var carried = ArgumentsOf(signal);
        var taken = handler.GetInterfaces()
            .Where(contract => contract.IsGenericType && handlerInterfaces.Contains(contract.GetGenericTypeDefinition()))
            .SelectMany(contract => contract.GenericTypeArguments);
        foreach (var parameter in taken)
        {
            if (carried.Any(parameter.IsAssignableFrom)) continue;

            var what = carried.Length == 0 ? "no arguments" : string.Join(", ", carried.Select(type => type.Name));
            throw new InvalidOperationException(
                $"{handler.Name} takes a {parameter.Name}, but {signal.Name} carries {what}: it cannot be bound to it");
        }
    }

    private static Type[] ArgumentsOf(Type signal)
    {
        for (var type = signal; type is not null; type = type.BaseType)
            if (type.IsGenericType && Signals.Contains(type.GetGenericTypeDefinition())) return type.GenericTypeArguments;
        return [];
    }
}
