using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LanternFair.Framework;

/// <summary>JSON to and from public fields and properties, and the player's random id.</summary>
public class FrameworkUtils
{
    private const string UserIdKey = "player-uuid";
    private const char ByteOrderMark = '\uFEFF';

    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string JsonSerialize(object? inputClass, bool isIntend) =>
        JsonSerializer.Serialize(inputClass, isIntend ? Indented : Compact);

    /// <summary>Gives nothing for empty text and for JSON of another type.</summary>
    /// <exception cref="JsonException">The text is not JSON at all.</exception>
    public static T? JsonDeserialize<T>(string json)
    {
        json = json.Trim(ByteOrderMark);
        if (string.IsNullOrWhiteSpace(json))
            return default;

        // Encoding replaces half of a surrogate pair, which the reader would refuse with an error of another kind.
        var utf8 = Encoding.UTF8.GetBytes(json);
        try
        {
            return JsonSerializer.Deserialize<T>(utf8, Compact);
        }
        catch (JsonException) when (IsJson(utf8))
        {
            return default;
        }
    }

    /// <summary>Gives the empty text for an object that has no JSON form.</summary>
    public static string JsonSerializeWithBase64(object? inputClass)
    {
        try
        {
            return Convert.ToBase64String(Encoding.UTF8.GetBytes(JsonSerialize(inputClass, isIntend: false)));
        }
        catch (Exception)
        {
            return "";
        }
    }

    /// <summary>Gives nothing on any error.</summary>
    public static T? JsonDeserializeWithBase64<T>(string b)
    {
        try
        {
            return JsonDeserialize<T>(Encoding.UTF8.GetString(Convert.FromBase64String(b.Trim(ByteOrderMark))));
        }
        catch (Exception)
        {
            return default;
        }
    }

    /// <summary>An id that is made once and then kept in the preferences.</summary>
    public static string GetRandomUserId()
    {
        var id = Preferences.GetString(UserIdKey);
        if (id != "")
        {
            Log.Info(id);
            return id;
        }

        var prefix = ThisDevice.Platform switch
        {
            DevicePlatform.IPhone => "ios",
            DevicePlatform.Android => "android",
            _ => "player",
        };
        id = prefix + Chance.NewGuid().ToString("N");
        Preferences.SetString(UserIdKey, id);
        Preferences.Flush();
        return id;
    }

    private static bool IsJson(byte[] utf8)
    {
        try
        {
            JsonDocument.Parse(utf8).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
