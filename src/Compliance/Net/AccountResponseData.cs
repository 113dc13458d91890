using System.Text.Json;

namespace LanternFair.Compliance;

/// <summary>What the server says of a user, at a login and at a registration alike.</summary>
public abstract class AccountResponseData
{
    // The start of the year 9999. A later time has no evening that a date could hold.
    private const long LatestTime = 253_370_764_800;

    public string? token;
    public bool isok;
    public int accountType;
    public int age;
    public int restrictType;
    public int remainTime;

    /// <summary>The server's time, in seconds since 1970.</summary>
    public long srvTime;

    public string? getToken() => token;

    public bool isIsok() => isok;

    public int getAccountType() => accountType;

    public int getAge() => age;

    public int getRestrictType() => restrictType;

    public int getRemainTime() => remainTime;

    public long getSrvTime() => srvTime;

    private protected void ReadAccount(JsonMembers reply)
    {
        isok = reply.Flag("isok");
        accountType = reply.Int("accountType");
        age = reply.Int("age");
        restrictType = reply.Int("restrictType");
        remainTime = reply.Int("remainTime");
        srvTime = reply.Long("saveTimeStamp");
        if (srvTime > LatestTime)
            throw new JsonException("The server's time is not a date.");
    }
}
