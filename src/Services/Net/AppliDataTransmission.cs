using System.Globalization;

namespace LanternFair.Services;

/// <summary>Adds one to a counter on the developer's server.</summary>
public sealed class AppliDataTransmission : Singleton<AppliDataTransmission>
{
    public string header1 = "";
    public string URL = "";

    public enum DataType
    {
        日別ログインカウント,
        ステージ別クリアカウント,
        ステージ別プレイカウント,
        武器所持ユーザーカウント,
    }

    public enum TransmissionType
    {
        する,
        しない,
    }

    public static DataType データの種類 => Run.State<State>().Kind;
    public static TransmissionType データ送信 => Run.State<State>().Send;

    /// <summary>The last address built.</summary>
    public string data_url { get; private set; } = "";

    public static void DataTransmission(DataType type, TransmissionType transmission)
    {
        // The sender first: its creation switches sending on, which must not undo the caller's choice.
        var sender = Instance;
        var state = Run.State<State>();
        (state.Kind, state.Send) = (type, transmission);
        sender.StartRoutine(sender.DataCreate(), nameof(DataCreate));
    }

    protected override void OnCreate() => Run.State<State>().Send = TransmissionType.する;

    private IEnumerator<Wait> DataCreate()
    {
        var (mode, key) = データの種類 switch
        {
            DataType.日別ログインカウント => (
                "login",
                Time.Clock.GetLocalNow().ToString("yyyyMMdd", CultureInfo.InvariantCulture)
            ),
            DataType.ステージ別クリアカウント => ("goal", "Goal" + Session.GetString("プレイステージ")),
            DataType.ステージ別プレイカウント => ("play", Session.GetString("プレイステージ")),
            _ => ("weapon", Session.GetString("武器購入")),
        };
        data_url = $"{URL}?mode={mode}&key={Uri.EscapeDataString(key ?? "")}&count=1";
        ThisDevice.ShowBusy(true);
        if (データ送信 == TransmissionType.する)
        {
            Log.Info(data_url);
            yield return StartRoutine(RequestWaits.Transmission(() => WebRequest.Get(data_url)), "Transmission");
        }
        ThisDevice.ShowBusy(false);
        yield return Wait.NextFrame;
    }

    private sealed class State
    {
        public DataType Kind;
        public TransmissionType Send;
    }
}
