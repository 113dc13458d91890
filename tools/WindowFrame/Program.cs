using LanternFair.WindowFrame;

// WAY FOLDER SCENE=STEPS[,STEPS...]...: opens the game's window drawn one way, opengl or raster, plays each scene
// from its loading for so many steps, and writes what the window then holds to FOLDER/SCENE-STEPS.png.
if (args is not [var way, var folder, .. var scenes] || way is not ("opengl" or "raster") || scenes.Length == 0)
{
    Console.Error.WriteLine("Usage: WindowFrame opengl|raster FOLDER SCENE=STEPS[,STEPS...]...");
    return 2;
}
var shots = scenes.Select(Shots.Parse).ToList();

// A fresh data folder, so that both ways start from the same saves and settings.
var data = Directory.CreateTempSubdirectory("lanternfair-");
Environment.SetEnvironmentVariable(DesktopHost.DataFolderVariable, data.FullName);
Environment.SetEnvironmentVariable(DesktopApp.RasterVariable, way == "raster" ? "1" : "0");
try
{
    using var app = new DesktopApp(DesktopHost.Create() with { Seed = 1 });
    if (app.Window.UsesGl != (way == "opengl"))
        throw new InvalidOperationException($"The window could not be drawn the {way} way.");
    Directory.CreateDirectory(folder);
    foreach (var shot in shots)
        shot.Take(app, folder);
    return 0;
}
finally
{
    data.Delete(recursive: true);
}
