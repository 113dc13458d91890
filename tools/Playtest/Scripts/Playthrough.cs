/*
 * Runs a script line by line against one app: PlayFile reads the lines, Play strips comments and
 * splits the words, and Execute matches them to a command for the player, a solver, the app or a
 * claim. The first PlaytestException ends the script and is rethrown with the line and the state
 * of the game. The app and its heard sounds carry over between lines, so a command builds on those
 * before it.
 */
using System.Globalization;

namespace LanternFair.Playtest;

/// <summary>Carries out the commands of a .play file; the README beside the tool lists them.</summary>
public sealed class Playthrough(HeadlessApp app, TextWriter output, string shotsFolder)
{
    private readonly Player player = new(app);

    public void PlayFile(string path) => Play(Path.GetFileName(path), File.ReadAllLines(path));

    /// <exception cref="PlaytestException">Names the first line that failed, why, and what could be pressed then.</exception>
    public void Play(string name, params string[] lines)
    {
        foreach (var (index, line) in lines.Index())
        {
            // Everything from the first # on is dropped, so no argument can contain one: "tap
            // BtnStart # begin" gives two words, and a line with only a comment gives none and is
            // skipped.
            var words = line.Split('#')[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            try
            {
                if (words.Length > 0)
                    Execute(words);
            }
            catch (PlaytestException failure)
            {
                // The index counts from 0, the reported line from 1. The situation is gathered
                // here, while the game still stands as the failure left it.
                throw new PlaytestException($"{name}:{index + 1}: {line.Trim()}\n{failure.Message}{Situation()}");
            }
        }
    }

    /// <summary>
    /// The invariant culture makes "0.5" read the same on a machine whose decimal sign is a comma.
    /// </summary>
    internal static T Number<T>(string word)
        where T : INumber<T> =>
        T.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new PlaytestException($"\"{word}\" is not the number that belongs there.");

    private void Execute(string[] words)
    {
        if (words[0] != "start" && !app.IsRunning)
            throw new PlaytestException("The game is not running: \"start\" it.");
        // Sounds are forgotten before a command that acts, so "expect sound" after a tap hears
        // only what came since. These four keep the record, which lets several expectations follow
        // one action.
        if (words[0] is not ("expect" or "wait" or "shot" or "dump"))
            app.Heard.Clear();

        // csharpier-ignore
        switch (words)
        {
            case ["start"]: app.Start(); output.WriteLine($"Started in the boot scene. {HeadlessApp.SceneChoice}"); break;
            case ["start", var scene]: app.Start(scene); break;
            case ["tap", var name]: player.Tap(name); break;
            case ["tap", var name, var times]: player.Tap(name, Number<int>(times)); break;
            // Scripts count y from the top, as Reach.Describe prints it, and the game from the
            // bottom: on a screen 600 high, 100 becomes 500.
            case ["tapat", var x, var y]: player.Press(new(Number<float>(x), Screen.Height - Number<float>(y))); break;
            case ["back"]: player.Tap("BtnBack"); break;
            case ["left"]: player.Tap("BtnMoveLeft"); break;
            case ["right"]: player.Tap("BtnMoveRight"); break;
            case ["center"]: player.Tap("BtnMoveCenter"); break;
            case ["read"]: player.Read(); break;
            case ["select", var item]: player.Select(item); break;
            case ["view", var item]: player.View(item); break;
            case ["type", _, ..]: Type(string.Join(' ', words[1..])); break;
            case ["wait", var seconds]: app.Wait(Number<float>(seconds)); break;
            case ["pause"]: app.Pause(); break;
            case ["resume"]: app.Resume(); break;
            case ["win", "striker"]: player.WinStriker(); break;
            case ["win", "targets"]: player.WinTargets(); break;
            case ["monkey", var seed, var count]: new Monkey(player, Number<int>(seed)).Play(Number<int>(count)); break;
            case ["solve"]: Solve(); break;
            // This has to precede the general "expect", whose pattern takes these words too.
            case ["expect", "not", .. var claim]: ExpectNot(Claims.Parse(claim, player)); break;
            case ["expect", .. var claim]: app.Until(Claims.Parse(claim, player), "It never came to hold."); break;
            case ["shot", var name]: Screenshot.Save(Path.Combine(shotsFolder, name + ".png")); break;
            case ["dump"]: output.WriteLine(Reach.Describe()); break;
            default: throw new PlaytestException("There is no such command.");
        }
    }

    private void Type(string text)
    {
        app.Until(() => app.Run.Keyboard.Spot is not null, "No field has the focus.");
        app.Run.Keyboard.Type(text);
        // The typed text gets a frame to arrive before the next command runs.
        app.Frames(1);
    }

    private void Solve() =>
        (Solver.For(player) ?? throw new PlaytestException("This scene has nothing to solve.")).Solve();

    /// <summary>
    /// Polling would accept the first moment at which the claim is false, so it is given a second
    /// to come true and is then tested once.
    /// </summary>
    private void ExpectNot(Func<bool> claim)
    {
        app.Wait(1);
        if (claim())
            throw new PlaytestException("It holds.");
    }

    private string Situation()
    {
        if (!app.IsRunning)
            return "";
        var place = player.Controller is { } game
            ? $", screen {game.screen.now_screen}, close-ups [{string.Join(", ", game.up_screen.up_data)}], "
                + $"text [{game.ui.text.now_event?.event_name} {game.text_pointer}], selected [{game.item.item_state}]"
            : "";
        // Repeated complaints are merged, and the last five that remain are cut to their first
        // lines to keep the report short.
        var complaints = app
            .Complaints.Distinct()
            .TakeLast(5)
            .Select(entry => $"\n{entry.Level}: {entry.Message.Split('\n')[0]}");
        return $"{string.Concat(complaints)}\nIn {World.ActiveScene.Name}{place}. What can be pressed:\n{Reach.Describe()}";
    }
}
