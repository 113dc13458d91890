/*
 * Carries one user's record between memory and the JSON text in the store. toJsonString and
 * getUserFromJson must use the same member names, or a saved value is not found again. Setters and
 * update methods change only this object; UserService.saveUser is what stores it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LanternFair.Compliance;

/// <summary>What the kit remembers of a user. The name and the identity number are no part of it.</summary>
public sealed class UserData(string userToken)
{
    /// <summary>
    /// Also the last part of the key under which UserService stores the record, so a record saved
    /// after a change of token goes under another key.
    /// </summary>
    public string token = userToken;
    public int accountType;
    /// <summary>
    /// In years; UserService.getUserTypeByAge takes 0 as unknown.
    /// </summary>
    public int age;
    public int onlineTime;
    public int payMonthNum;

    /// <summary>When the record was last saved, in milliseconds since 1970.</summary>
    public long saveTimeStamp;
    public int lastLoginDay;

    /// <summary>The record in that text, or null when it holds none.</summary>
    public static UserData? getUserFromJson(string text)
    {
        try
        {
            var record = JsonMembers.Parse(text);
            // The token is the one member whose absence is turned into an exception here, since a
            // record without it could not be tied to a user.
            return new UserData(record.Text("token") ?? throw new JsonException("A user record has no token."))
            {
                accountType = record.Int("accountType"),
                onlineTime = record.Int("onlineTime"),
                payMonthNum = record.Int("payMonthNum"),
                saveTimeStamp = record.Long("saveTimeStamp"),
                lastLoginDay = record.Int("lastLoginDay"),
                age = record.Int("age"),
            };
        }
        catch (JsonException exception)
        {
            // Damaged text is logged and gives null, so a caller sees the same result as for a
            // user who was never stored.
            JSharpLangUtils.printStackTrace(exception);
            return null;
        }
    }

    /// <summary>
    /// Returns a JSON object, not text; the caller serializes it.
    /// </summary>
    public JsonObject toJsonString() =>
        new()
        {
            ["token"] = token,
            ["accountType"] = accountType,
            ["onlineTime"] = onlineTime,
            ["payMonthNum"] = payMonthNum,
            ["saveTimeStamp"] = saveTimeStamp,
            ["lastLoginDay"] = lastLoginDay,
            ["age"] = age,
        };

    public string getUserToken() => token;

    public void setUserToken(string value) => token = value;

    public int getAccountType() => accountType;

    public void setAccountType(int value) => accountType = value;

    public int getAge() => age;

    public void setAge(int value) => age = value;

    public int getOnlineTime() => onlineTime;

    public void setOnlineTime(int value) => onlineTime = value;

    public int getPayMonthNum() => payMonthNum;

    public void setPayMonthNum(int value) => payMonthNum = value;

    public long getSaveTimeStamp() => saveTimeStamp;

    public void setSaveTimeStamp(long value) => saveTimeStamp = value;

    public int getLastLoginDay() => lastLoginDay;

    public void setLastLoginDay(int value) => lastLoginDay = value;

    /// <summary>
    /// Adds to the running total, unlike setOnlineTime, which replaces it.
    /// </summary>
    public void updateOnlineTime(int time) => onlineTime += time;

    public void updatePayMonthNum(int num) => payMonthNum += num;

    /// <summary>
    /// Sets the login day only; saveTimeStamp is set by UserService.saveUser.
    /// </summary>
    public void updateTimestamp() => lastLoginDay = TimeUtil.today();
}
