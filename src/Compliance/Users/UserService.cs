/*
 * Keeps user records in SharedPreferences, each as JSON under a prefix and the user's token, with
 * the current token under a key of its own. Making a token current and saving a record are
 * separate steps, so getUserData can return null for the current token.
 */
using System.Diagnostics.CodeAnalysis;

namespace LanternFair.Compliance;

/// <summary>The users known on this device, and which of them is the current one.</summary>
public static class UserService
{
    private const string TokenKey = "ptk.userToken";
    /// <summary>
    /// The final dot keeps user keys apart from TokenKey, which has a T in that place.
    /// </summary>
    private const string UserKeyPrefix = "ptk.user.";

    /// <summary>
    /// Only the length is checked, not which characters the token has.
    /// </summary>
    public static bool validateToken([NotNullWhen(true)] string? token) => token is { Length: 32 };

    /// <summary>
    /// The fallback is needed because a string stored as null is returned as null despite the
    /// default.
    /// </summary>
    public static string getLastestToken() => SharedPreferences.GetString(TokenKey, "") ?? "";

    public static void setCurrentToken(string token)
    {
        SharedPreferences.SetString(TokenKey, token);
        SharedPreferences.Save();
    }

    public static UserData? getUserData(string? userId)
    {
        if (TextUtils.isEmpty(userId))
            return null;
        var record = SharedPreferences.GetString(UserKeyPrefix + userId, null);
        return TextUtils.isEmpty(record) ? null : UserData.getUserFromJson(record);
    }

    public static void saveUser(UserData? user)
    {
        if (user is null || TextUtils.isEmpty(user.token))
            return;
        // Stamped before the record is serialized, so the stored text carries the new time; the
        // caller's object changes too.
        user.saveTimeStamp = JavaDate.GetSystemCurrentTimeMillis();
        SharedPreferences.SetString(UserKeyPrefix + user.token, user.toJsonString().ToJsonString());
        SharedPreferences.Save();
    }

    /// <summary>
    /// The arms are tried in order, so 0 is caught before "below 8". The limits belong to the older
    /// group: 8 is a teen, 16 young and 18 adult.
    /// </summary>
    public static int getUserTypeByAge(int age) =>
        age switch
        {
            0 => PlayTimeKit.USER_TYPE_UNKNOWN,
            < 8 => PlayTimeKit.USER_TYPE_CHILD,
            < 16 => PlayTimeKit.USER_TYPE_TEEN,
            < 18 => PlayTimeKit.USER_TYPE_YOUNG,
            _ => PlayTimeKit.USER_TYPE_ADULT,
        };

    /// <summary>
    /// Empties the whole store, the current token and values under other keys included.
    /// </summary>
    public static void clearLocalUsers() => SharedPreferences.DeleteAll();

    /// <summary>Whether a user can be made of this token and this type.</summary>
    internal static bool isValidUser([NotNullWhen(true)] string? token, int userType) =>
        validateToken(token) && userType is >= PlayTimeKit.USER_TYPE_UNKNOWN and <= PlayTimeKit.USER_TYPE_ADULT;
}
