/*
 * Turns the words after "expect" into a condition without testing it; Playthrough then polls it
 * through Until, or asks once for "expect not". The conditions read the game's state afresh at
 * each call, so nothing from the moment of parsing may be kept in them. Numbers too are converted
 * only then, so a malformed one fails during evaluation.
 */
using System.Globalization;

namespace LanternFair.Playtest;

/// <summary>What "expect" can be asked.</summary>
internal static class Claims
{
    public static Func<bool> Parse(string[] words, Player player) =>
        words switch
        {
            // Not the active scene: the boot scene stays that while the title is loaded on top of it.
            ["scene", var name] => () => World.Roots.Any(root => root.Scene.Name == name),
            ["screen", var number] => () => player.Controller?.screen.now_screen == Playthrough.Number<int>(number),
            ["closeup", var name] => () => player.Controller?.up_screen.now_up == (name == "none" ? "" : name),
            ["item", var id] => () => player.Has(id),
            ["text", var script, var line] => () => ShowsLine(player.Controller, script, Playthrough.Number<int>(line)),
            ["sound", var name] => () => player.App.Heard.Contains(name),
            ["pref", var key, var value] => () =>
                Convert.ToString(Preferences.Get(key), CultureInfo.InvariantCulture) == value,
            ["pressable", var name] => () => Reach.PointOn(name) is not null,
            ["visible", var name] => () => Visible(name).Any(),
            ["frame", var name, var number] => () =>
                Visible(name).Any(obj => FrameOf(obj) == Playthrough.Number<int>(number)),
            _ => throw new PlaytestException("There is no such expectation."),
        };

    /// <summary>
    /// Without a game or a current text the name comes out as null, which equals no script, and the
    /// pointer is not read.
    /// </summary>
    private static bool ShowsLine(GameManager? game, string script, int line) =>
        game?.ui.text.now_event?.event_name == script && game.text_pointer == line;

    /// <summary>
    /// Several objects may share a name; callers are content with one that is shown, not wholly
    /// transparent and not clipped away.
    /// </summary>
    private static IEnumerable<SceneObject> Visible(string name) =>
        World
            .All()
            .Where(obj =>
                obj.Name == name && obj.IsShown && Placement.Of(obj) is { Opacity: > 0, Clip.IsEmpty: false }
            );

    /// <summary>
    /// The place of the current picture in the controller's own list: -1 when it is not there, and
    /// null, which equals no number, without a controller.
    /// </summary>
    private static int? FrameOf(SceneObject obj) =>
        obj.Find<SpriteController>() is { } frames
            ? frames.sprites.ToList().FindIndex(frame => frame == frames.velq_sprite.Picture)
            : null;
}
