/*
 * Opens the log first so that a later crash is written to it, then loads the first scene and plays
 * until quit, returning 0, or 1 without a display.
 */
using LanternFair.Desktop;
using LanternFair.Scenes;

using var log = new DesktopLog(DesktopHost.DataFolder(), DesktopHost.IsVerbose);
AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.WriteCrash(crash.ExceptionObject);
try
{
    using var app = new DesktopApp(DesktopHost.Create(DesktopHost.DataFolder(), log.Write));
    World.Load(GameContent.FirstScene);
    app.PlayUntilQuit();
    return 0;
}
catch (NoDisplayException error)
{
    log.Write(new(LogLevel.Error, error.Message));
    return 1;
}
