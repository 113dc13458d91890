namespace LanternFair.Game;

/// <summary>A lock that opens to a typed word.</summary>
public sealed class Gimmic_Keyboard : Component
{
    public required Label input_label;
    public string? input_text;

    /// <summary>What the label shows again after a wrong answer.</summary>
    public string init_text = "";

    /// <summary>Every answer that is accepted.</summary>
    public required string[] answer_text;
    public Action? clear;
    public Action? faild;

    public void InitInput() => input_label.Text = "";

    public void TextInput(string? text) => input_text = text?.TrimEnd('\n', ' ', '\u3000') ?? input_text;

    public void TextCheck()
    {
        if (input_text is null)
            return;
        TextInput(input_text);
        if (clear is not null && answer_text.Contains(input_text))
            clear();
        else if (faild is not null)
        {
            faild();
            input_label.Text = init_text;
        }
    }
}
