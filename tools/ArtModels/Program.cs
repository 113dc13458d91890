// Makes the drawing commands of every drawing under an asset folder, for the game to read in place of parsing them:
// ArtModels ASSET_FOLDER OUTPUT_FOLDER. A drawing whose commands would draw otherwise once read back stops the build.

if (args is not [var assets, var output])
{
    Console.Error.WriteLine("Usage: ArtModels ASSET_FOLDER OUTPUT_FOLDER");
    return 2;
}

var library = ArtLibrary.In(assets);
var folder = Directory.CreateDirectory(output);
Parallel.ForEach(
    library.Names,
    name =>
    {
        var path = Path.Join(folder.FullName, name + ArtModels.Extension);
        var bytes = ArtModels.Make(library[name]);
        // Unchanged files keep their times, so that what is copied on from here is copied only when it changed.
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            File.WriteAllBytes(path, bytes);
    }
);
foreach (var stale in folder.GetFiles("*" + ArtModels.Extension))
{
    if (!library.Names.Contains(Path.GetFileNameWithoutExtension(stale.Name)))
        stale.Delete();
}
return 0;
