using LanternFair.Services;

namespace IxaTransmission;

public sealed partial class DataTransmission
{
    /// <summary>The member check really sends.</summary>
    public bool transmission;
    public string member_check_url = "None";

    /// <summary>Runs the member check on the first frame.</summary>
    public bool auto;

    private static string MemberHash => Preferences.GetString("hash", "000000000000");

    public static void PlayerDataTransmission() { }

    public static void PlayerDataTransmissionToForm() { }

    protected override void OnFirstFrame()
    {
        if (auto)
            _PlayerDataTransmission();
    }

    private void _PlayerDataTransmission() => StartRoutine(DataCreate(), nameof(DataCreate));

#pragma warning disable IDE0051 // _PlayerDataTransmissionToForm: the form-field way to start the member check, kept beside _PlayerDataTransmission, which the first frame uses; nothing calls this one.
    private void _PlayerDataTransmissionToForm() => StartRoutine(DataCreateToFrom(), nameof(DataCreateToFrom));
#pragma warning restore IDE0051

    private IEnumerator<Wait> DataCreate()
    {
        var text = $"myHash={MemberHash}&os={Constans.OS}&version={Constans.バージョン}";
        Log.Info(text);
        return CheckMember(new() { { "d", text } });
    }

    private IEnumerator<Wait> DataCreateToFrom() =>
        CheckMember(new() { { "myHash", MemberHash }, { "os", Constans.OS } });

    private IEnumerator<Wait> CheckMember(WebForm form)
    {
        ThisDevice.ShowBusy(true);
        if (transmission)
        {
            Log.Info(member_check_url);
            yield return StartRoutine(RequestWaits.Transmission(() => WebRequest.Post(member_check_url, form)));
        }
        ThisDevice.ShowBusy(false);
    }
}
