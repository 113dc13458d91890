using System.Globalization;

namespace LanternFair.Game;

/// <summary>The text window's typewriter.</summary>
public sealed class UI_Text : Component
{
    public required Label text_labels;

    /// <summary>Seconds after each character.</summary>
    public float default_wait = 0.01f;

    public bool text_completed = true;

    // Counts the lines begun, so that one which was overtaken can tell and stop.
    private int generation;

    /// <summary>The trigger word of the line that is shown, or nothing.</summary>
    public string text_gimmic { get; set; } = "";

    public TextEvent? now_event { get; set; }

    /// <summary>The routine that is typing a row.</summary>
    public Routine? coroutine { get; private set; }

    public IEnumerator<Wait> TextScrollShow(Label label, TextEvent text_event, int text_num)
    {
        var line = text_event.parameters[text_num];
        var own = Begin(label);
        label.FullText = TextRebuild(line, true);
        var rows = TextLineSplit(TextRebuild(line, false));
        for (var row = 0; row < rows.Length; row++)
        {
            if (row > 0)
                label.Text += "\n";
            yield return coroutine = StartRoutine(TextScroll(label, rows[row]));
            if (own != generation)
                yield break;
        }
        text_completed = true;
    }

    public void TextSkipShow(Label label, TextEvent text_event, int text_num)
    {
        Begin(label);
        label.Text = TextRebuild(text_event.parameters[text_num], true);
        text_completed = true;
    }

    /// <summary>The line's text with its tags put in, less the wait tags when skipping. Notes its trigger word.</summary>
    public string TextRebuild(TextParameter param, bool skip)
    {
        text_gimmic = param.tags.FindLast(tag => tag.IsTrigger)?.tag_code ?? text_gimmic;
        return param.MarkedUp(withWaits: !skip);
    }

    public string[] TextLineSplit(string sprit_text) => sprit_text.Split('\n');

    /// <summary>Types one row. Tags take no time.</summary>
    public IEnumerator<Wait> TextScroll(Label label, string scroll_text)
    {
        var wait = default_wait;
        for (var i = 0; i < scroll_text.Length && !text_completed; i++)
        {
            var tagEnd = scroll_text[i] == '[' ? scroll_text.IndexOf(']', i) : -1;
            if (tagEnd < 0)
            {
                label.Text += scroll_text[i];
                yield return Wait.Seconds(wait);
                continue;
            }

            var tag = scroll_text[i..(tagEnd + 1)];
            i = tagEnd;
            if (tag.Contains("[w"))
                wait = SecondsIn(tag);
            else if (tag.Contains("[/w"))
                wait = default_wait;
            else
                label.Text += tag;
        }
    }

    private static float SecondsIn(string tag)
    {
        var number = string.Concat(tag.Where(character => character == '.' || char.IsAsciiDigit(character)));
        return float.TryParse(number, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;
    }

    private int Begin(Label label)
    {
        coroutine?.Stop();
        text_gimmic = label.Text = "";
        label.FullText = null;
        text_completed = false;
        return ++generation;
    }
}
