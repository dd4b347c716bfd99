using System.Diagnostics.CodeAnalysis;

namespace Zorvan.Engine.Containers;

/// <summary>What a container reads of a class that it builds: its constructors, and its interfaces to bind it under.</summary>
public static class Constructed
{
    public const DynamicallyAccessedMemberTypes Members =
        DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.Interfaces;
}
