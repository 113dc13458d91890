namespace LanternFair.Game;

/// <summary>A scrolling panel of the lines that have been shown.</summary>
public sealed class UI_BackLog : Component
{
    public required SceneObject obj;
    public required Label label_log;
    public required ScrollView view;
    public SceneObject? close;
    public string beforeText = "";

    public void BackLogActive(bool enable) => obj.Active = enable;

    /// <summary>Gives the label room for its text, reckoning every character as wide as it is high.</summary>
    public void ResizeHeight()
    {
        var perRow = (int)label_log.Area.Size.X / label_log.FontSize;
        var (rows, inRow) = (1, 0);
        foreach (var character in label_log.Text)
        {
            if (character == '\n' || ++inRow >= perRow)
                (rows, inRow) = (rows + 1, 0);
        }
        label_log.SetHeight(rows * (label_log.FontSize + label_log.LineSpacing));
    }

    protected override void OnFrame()
    {
        if (label_log.Text == beforeText)
            return;
        ResizeHeight();
        label_log.FitCollider();
        beforeText = label_log.Text;
    }
}
