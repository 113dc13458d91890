using LanternFair.Benchmarks;

if (VirtualDisplay.IsNeeded)
    return VirtualDisplay.RunThisProgram();

var report = new Report(Console.Out);
var data = Directory.CreateTempSubdirectory("lanternfair-");
Environment.SetEnvironmentVariable(DesktopHost.DataFolderVariable, data.FullName);
try
{
    Processes.MeasureFirstFrame(report);
    Processes.MeasureWholeGame(report);

    using var app = new DesktopApp(DesktopHost.Create() with { Seed = 1, Log = report.Complain });
    var window = new TimedWindow(app);
    report.Note(window.Description);
    Frames.Measure(window, report);
    Loads.Measure(window, report);
    Minimised.Measure(app, report);
    return report.Finish() ? 0 : 1;
}
finally
{
    data.Delete(recursive: true);
}
