namespace LanternFair.Game;

public partial class GameEngine
{
    private Routine? runningLine;

    /// <summary>Opens the text window on a line of a script.</summary>
    public void TextShow(string text_name, int text_num)
    {
        text_pointer = text_num == -1 ? 0 : text_num;
        ShowTextWindow(true);
        ui.tool.ChangeBtnAction("tap");
        up_screen.blocker.Active = true;
        if (stage_text.Find(script => script.event_name == text_name) is { } found)
            RunLine(found, "scroll");
    }

    /// <summary>Goes on to the next line, or completes the one that is being typed.</summary>
    public void TextChange()
    {
        if (ui.text.now_event is not { } script)
            return;
        if (!ui.text.text_completed)
            RunLine(script, "skip");
        else if (!script.EndsAfter(text_pointer))
        {
            text_pointer++;
            RunLine(script, "scroll");
        }
    }

    /// <summary>Shows one line, typed ("scroll") or whole ("skip"), and offers Back when it is the last.</summary>
    public IEnumerator<Wait> TextRun(TextEvent text_event, int text_num, string mode)
    {
        var line = text_event.parameters[text_num];
        var label = ui.text.text_labels;
        TextCharacter(line.character, line.situation);
        ui.text.now_event = text_event;
        label.Color = line.text_color;
        label.Horizontal = line.text_position switch
        {
            0 => Alignment.Start,
            1 => Alignment.Center,
            2 => Alignment.End,
            _ => label.Horizontal,
        };

        if (mode == "scroll")
            yield return StartRoutine(ui.text.TextScrollShow(label, text_event, text_num));
        else if (mode == "skip")
            ui.text.TextSkipShow(label, text_event, text_num);

        if (text_event.EndsAfter(text_num))
        {
            up_screen.blocker.Active = false;
            ui.tool.ChangeBtnAction("back");
        }
    }

    public void TextClose()
    {
        text_pointer = 0;
        ShowTextWindow(false);
        ui.text.now_event = null;
        ui.chara.CharacterHide("all");
    }

    public void TextCharacter(SelectCharacter select_chara, SelectSituation select_situ)
    {
        var (hide, place) = select_situ switch
        {
            SelectSituation.Single_Left => ("all", "Left"),
            SelectSituation.Single_Right => ("all", "Right"),
            SelectSituation.Single_Center => ("all", "Center"),
            SelectSituation.Multi_Left => ("left", "Left"),
            SelectSituation.Multi_Right => ("right", "Right"),
            SelectSituation.Multi_Center => ("center", "Center"),
            SelectSituation.TextOnly => ("all", "TextOnly"),
            _ => ("", "None"),
        };
        ui.chara.CharacterHide(hide);
        ui.chara.CharacterShow(select_chara, place);
    }

    /// <summary>Puts a line at the head of the back log.</summary>
    public void TextLog(TextEvent text_event, int text_num)
    {
        if (!text_event.text_log || ui.log is null)
            return;
        var line = text_event.parameters[text_num];
        var speaker = line.character == SelectCharacter.System ? "" : ui.chara.CharacterName(line.character) + ":";
        ui.log.label_log.Text = $"{speaker}\n{line.text}\n\n{ui.log.label_log.Text}";
    }

    /// <summary>The back log has no limit, so there is nothing to trim.</summary>
    public void LogLimit() { }

    public void BackLogShow()
    {
        ui.log?.BackLogActive(true);
        ui.log?.view.ScrollToTop();
    }

    public void BackLogClose() => ui.log?.BackLogActive(false);

    // The line before must not come to its end later and offer Back in the middle of this one.
    private void RunLine(TextEvent script, string mode)
    {
        runningLine?.Stop();
        runningLine = StartRoutine(TextRun(script, text_pointer, mode));
    }

    private void ShowTextWindow(bool show) =>
        ui.tool.bottom.text_frame.Active = ui.tool.bottom.chara_frame.Active = show;
}
