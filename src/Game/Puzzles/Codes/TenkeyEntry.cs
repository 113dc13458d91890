namespace LanternFair.Game;

/// <summary>A lock with digit keys and a row of marks that count the digits entered.</summary>
public abstract class TenkeyEntry : Component
{
    public SceneObject[] tenkey_obj = [];
    public SceneObject[] display_num = [];
    public string answer_text = "";
    public int input_max;

    /// <summary>Checks at the last digit, and empties itself after a wrong code.</summary>
    public bool autocheck;
    public Action? clear;
    public Action? faild;

    public string input_text { get; set; } = "";
    public int input_cnt { get; set; }

    /// <param name="num">A digit, or one of <see cref="EntryKey"/>.</param>
    public void TenkeyInput(int num)
    {
        if (num == EntryKey.Reset)
            TenkeyReset();
        else if (num == EntryKey.Check)
            TenkeyCheck();
        else if (num is >= 0 and <= 9)
            Enter(num);
        else
            Log.Error($"{Object} has no key {num}.");
    }

    public void TenkeyCheck()
    {
        if (input_text == answer_text)
        {
            clear?.Invoke();
            return;
        }
        if (autocheck)
            TenkeyReset();
        faild?.Invoke();
    }

    public void TenkeyReset()
    {
        (input_cnt, input_text) = (0, "");
        NumberDisplay();
    }

    public void NumberDisplay()
    {
        for (var i = 0; i < display_num.Length; i++)
            display_num[i].SetDrawn(i < input_cnt);
    }

    private void Enter(int digit)
    {
        if (input_cnt < input_max)
        {
            input_cnt++;
            input_text += digit;
            NumberDisplay();
        }
        if (autocheck && input_cnt == input_max)
            TenkeyCheck();
    }
}
