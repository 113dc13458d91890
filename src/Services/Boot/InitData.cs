namespace LanternFair.Services;

/// <summary>The server's start-up settings. Switches are on when they hold "1".</summary>
public sealed class InitData
{
    public string? apply;
    public string? tenjin;
    public string? jisha_webview;
    public string? pause_limit_secound;
    public string? menu_limit_secound;
    public string? menu_limit_count;
    public string? ads_kidou;
}
