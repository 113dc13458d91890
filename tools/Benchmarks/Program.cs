/*
 * Given WindowRun.Argument, measures one drawing path and returns that run's exit code; otherwise
 * acts as the parent, which times whole processes, runs each path and exits with 1 if a target was
 * missed.
 */
using LanternFair.Benchmarks;

if (VirtualDisplay.IsNeeded)
    return VirtualDisplay.RunThisProgram(args);
if (args is [WindowRun.Argument, var measured, var usual, var sheet])
    return WindowRun.Measure(DrawingPath.Named(measured), DrawingPath.Named(usual), sheet);

var report = new Report(Console.Out);
var data = Directory.CreateTempSubdirectory("lanternfair-");
// Set before the first child starts, since a child gets its environment at its start.
Environment.SetEnvironmentVariable(DesktopHost.DataFolderVariable, data.FullName);
try
{
    var announced = Processes.MeasureFirstFrame(report);
    Processes.MeasureWholeGame(report);
    var chosen = DrawingPath.Announced(announced);
    report.Note($"By default: {announced}");

    // One after the other, since each would slow the other down.
    report.Paths([.. DrawingPath.All.Select(path => (path, WindowRun.Run(path, chosen, data)))]);
    return report.Finish() ? 0 : 1;
}
finally
{
    data.Delete(recursive: true);
}
