/*
 * Builds the answer to a login. Read keeps the token that was sent, takes the account fields from
 * the reply, and last lets the simulation switch overwrite some of them.
 */
namespace LanternFair.Compliance;

/// <summary>Whether a user may play, and under which restriction.</summary>
public sealed class LoginResponseData : AccountResponseData
{
    private static readonly TimeSpan SimulatedTimeOfDay = new(20, 58, 0);

    public LoginResponseData() { }

    public LoginResponseData(string token, bool isok, int accountType, int age, int restrictType) =>
        (this.token, this.isok, this.accountType, this.age, this.restrictType) = (
            token,
            isok,
            accountType,
            age,
            restrictType
        );

    public void setToken(string value) => token = value;

    /// <summary>Under the simulation switch, turns this into a login two minutes before the evening ends.</summary>
    public void checkSimulateData()
    {
        var config = CommonConfig.getInstance();
        if (!config.useSimulateLoginData)
            return;
        // The reply's accountType and remainTime are left as they were read.
        isok = true;
        age = config.simulateLoginAge;
        restrictType = config.simulateLoginRestrictType;
        // The local time becomes UTC milliseconds, then whole seconds. In a zone at UTC+8, 20:58
        // is 12:58 UTC, which is 46,680 seconds into the UTC day.
        srvTime = JavaDate.GetJavaTimeStampMilliSeconds(Time.Clock.GetLocalNow().Date + SimulatedTimeOfDay) / 1000;
    }

    internal static LoginResponseData Read(JsonMembers reply, string sentToken)
    {
        var data = new LoginResponseData { token = sentToken };
        data.ReadAccount(reply);
        data.checkSimulateData();
        return data;
    }
}
