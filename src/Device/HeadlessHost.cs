using LanternFair.Engine;

namespace LanternFair.Device;

/// <summary>The hosts of runs without a window or a player: the tests', the playtests' and the fuzz targets'.</summary>
public static class HeadlessHost
{
    /// <summary>The whole game on that data folder, with the desktop's Android-side classes.</summary>
    /// <param name="faulted">Told of each exception that ended a callback or routine.</param>
    /// <param name="seed">Of the game's own random numbers, so that a run can be repeated.</param>
    public static Host Create(
        string dataFolder,
        Action<Exception> faulted,
        Action<LogEntry>? log = null,
        int seed = 1
    ) => DesktopDevice.CreateHost(dataFolder) with { Seed = seed, Faulted = faulted, Log = log ?? (_ => { }) };
}
