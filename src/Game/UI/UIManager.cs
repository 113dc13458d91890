namespace LanternFair.Game;

/// <summary>Holds the scene's widgets. A panel that the scene does not have is null.</summary>
public sealed class UIManager : Component
{
    public required UI_Toolbar tool;
    public UI_Menu? menu;
    public UI_Joint? joint;
    public UI_Gameover? over;
    public UI_Hint? hint;
    public UI_Clear? clear;
    public required UI_Text text;
    public required UI_Character chara;
    public UI_BackLog? log;
    public UI_Trophy? trophy;
    public required UI_Fade fade;
    public required HintTextDL text_dl;
    public TextEvent? text_event;

    public void InitUI()
    {
        tool.Init();
        clear?.Init();
        menu?.Init();
        joint?.Init();
        hint?.Init();
        fade.Init();
    }
}
