using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Zorvan.Services.Content;

namespace Zorvan.Services;

/// <summary>What a host tells <see cref="LocalServices"/>.</summary>
public sealed record ServicesOptions
{
    /// <summary>Gets "services.json" and a folder "services". The game passes its own data folder.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// Addresses to listen on, separated by semicolons; the first goes into "services.json". Without any, the services
    /// listen on loopback, on the same port at every start, so that addresses stored in profiles stay good.
    /// </summary>
    public string? Urls { get; init; }

    /// <summary>The time of answers, events, tournament tables and access tokens.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public ILoggerFactory LoggerFactory { get; init; } = NullLoggerFactory.Instance;

    /// <summary>A source that the caller owns and may share between instances; by default a cache in the data folder.</summary>
    public IBundleSource? Bundles { get; init; }

    /// <summary>Makes the choice of rivals repeat. Secrets, codes and tokens never depend on it.</summary>
    public int? Seed { get; init; }
}
