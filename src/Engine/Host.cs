namespace LanternFair.Engine;

/// <summary>Everything a run takes from the machine around it.</summary>
public sealed record Host
{
    /// <summary>The scenes and templates that the run can load.</summary>
    public required IContent Content { get; init; }

    /// <summary>Where saves and the player's own settings live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only files packaged with the program.</summary>
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public DeviceProfile Device { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes <see cref="Chance"/> repeatable; without one every run differs.</summary>
    public int? Seed { get; init; }

    public Action<LogEntry> Log { get; init; } = _ => { };

    /// <summary>
    /// Called once a new scene is on screen and what only the last one needed has been let go: the moment to hand
    /// memory that the process holds but no longer uses back to the system. It must return at once.
    /// </summary>
    public Action ReleaseMemory { get; init; } = () => { };

    /// <summary>Told of each exception that ended a callback or routine, after it is logged.</summary>
    public Action<Exception> Faulted { get; init; } = _ => { };
}
