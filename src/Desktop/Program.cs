using LanternFair.Desktop;
using LanternFair.Scenes;

try
{
    using var app = new DesktopApp(DesktopHost.Create());
    World.Load(GameContent.FirstScene);
    app.PlayUntilQuit();
    return 0;
}
catch (NoDisplayException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
