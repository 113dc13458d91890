/*
 * Chooses by the first argument between playing one file and a soak over a range of seeds, and
 * turns the outcome into an exit code: 0 for success, 1 when the game or file access fails, 2 for
 * a bad command line, which also prints the usage.
 */
using LanternFair.Playtest;

const string Usage = """
    Playtest FILE.play [--data DIR] [--shots DIR] [--mix FILE.wav]
    Playtest --soak SEEDS [--first SEED] [--presses COUNT] [--scene NAME]
    """;

try
{
    // The soak passes all of args on because --soak is itself a pair: its value is the number of
    // seeds.
    return args switch
    {
        ["--soak", ..] => RunSoak(new Options(args, "--soak", "--first", "--presses", "--scene")),
        [var file, .. var rest] when !file.StartsWith('-') => Play(
            file,
            new Options(rest, "--data", "--shots", "--mix")
        ),
        _ => throw new ArgumentException("Name a file to play, or ask for a soak."),
    };
}
catch (ArgumentException error)
{
    Console.Error.WriteLine($"{error.Message}\n{Usage}");
    return 2;
}
catch (Exception error) when (error is PlaytestException or IOException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static int Play(string file, Options options)
{
    // Disposal runs in reverse order, so the app is closed before the recorder it was given.
    using var recorder = options.Text("--mix") is { } mix ? new MixRecorder(mix) : null;
    using var app = new HeadlessApp(options.Text("--data")) { Recorder = recorder };
    new Playthrough(app, Console.Out, options.Text("--shots") ?? "shots").PlayFile(file);
    Console.WriteLine($"{file}: passed");
    return 0;
}

static int RunSoak(Options options)
{
    // With "--first 5 --soak 3" the seeds are 5, 6 and 7.
    var seeds = Enumerable.Range(options.Number("--first", 1), options.Number("--soak", 1));
    var scenes = options.Text("--scene") is { } scene ? [scene] : Soak.Scenes;
    return Soak.RunAll(scenes, [.. seeds], options.Number("--presses", 500), Console.Out) == 0 ? 0 : 1;
}
