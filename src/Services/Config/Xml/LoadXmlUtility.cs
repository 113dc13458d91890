using System.Globalization;
using System.Xml;
using System.Xml.XPath;
using Ixa.Extensions;
using XML.Extensions;

namespace LanternFair.Services;

/// <summary>Downloads the server's settings file and lays its values over the configuration, for this run.</summary>
public class LoadXmlUtility
{
    private const string LastStartKey = "getSettingXmlTime";
    private const float TimeLimit = 10;
    private const int MaxDepth = 64;

    public delegate void SetSettings(XmlDocument document);

    public delegate void FaildSettings(string err);

    public static event Action? OnLoadTimeout
    {
        add => Own.TimedOut += value;
        remove => Own.TimedOut -= value;
    }

    public static XmlDocument? doc
    {
        get => Own.Document;
        set => Own.Document = value;
    }

    /// <summary>Always false: a caller learns of the end by waiting for the routine.</summary>
    public static bool IsLoadComplete => false;

    public static bool IsTimeout => Own.IsTimeout;

    private static State Own => Run.State<State>();

    /// <param name="ischeck">Downloads only if the last checked download began at least a minute ago.</param>
    public static IEnumerator<Wait> ILoad(bool ischeck = false)
    {
        if (ischeck && !TakeTurn())
            yield break;

        doc ??= new XmlDocument();
        var address = $"{ServerExamination.BaseURL}{Constans.LoadXML_a_URL}?version={Constans.バージョン}";
        XMLDebug.Log("XMLFilePath------------>" + address);
        using var request = WebRequest.Get(address);
        for (var wait = ResponceCheckForTimeOutWWW(request, TimeLimit); wait.MoveNext(); )
            yield return wait.Current;

        if (request is { IsDone: true, Error: null })
            XMLAnalysis(request.Text);
        else
            XMLDebug.Log(request.Error ?? "File Not Found");
    }

    /// <summary>Waits for the request, for at most that much game time.</summary>
    public static IEnumerator<Wait> ResponceCheckForTimeOutWWW(WebRequest request, float timeout)
    {
        var start = Time.Now;
        Own.IsTimeout = false;
        while (!request.IsDone && Time.Now - start < timeout)
            yield return Wait.NextFrame;
        if (request.IsDone)
            yield break;

        Own.IsTimeout = true;
        XMLDebug.Log("XML Timeout: " + request.Url);
        Own.TimedOut?.Invoke();
    }

    public static void XMLAnalysis(string data)
    {
        try
        {
            Vet(data);
            using var reader = Open(data);
            (doc ??= new XmlDocument()).Load(reader);
            Success(doc);
        }
        // A version that the reader lets pass and the document refuses comes as an ArgumentException.
        catch (Exception exception) when (exception is XmlException or ArgumentException)
        {
            Faild("LoadXML Err!!!\n" + exception.Message);
        }
    }

    /// <summary>Applies <see cref="doc"/>. The parameter only gives it the shape of <see cref="SetSettings"/>.</summary>
    public static void Success(XmlDocument document)
    {
        if (doc is null)
            return;
        foreach (var entry in IxaDataUtility.GetAssetData.GetDatas)
        {
            if (entry is not ({ LoadType: LOAD_TYPE.OFF } or { Key: "None" } or { DeviceType: DEVICE_TYPE.IOS }))
                Overlay(entry, doc);
        }
    }

    public static void Faild(string err) => Log.Warning(err);

    // The text comes from the network: a DTD could make it read local files or swell without bound, so one is
    // passed over unread, and a reference to an entity it would have declared leaves the document unreadable.
    private static XmlReader Open(string data) =>
        XmlReader.Create(new StringReader(data), new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });

    // A node's text is gathered by recursion, and an overflowing stack cannot be caught.
    private static void Vet(string data)
    {
        using var reader = Open(data);
        while (reader.Read())
        {
            if (reader.Depth > MaxDepth)
                throw new XmlException($"The document is nested more than {MaxDepth} levels deep.");
        }
    }

    private static void Overlay(Ixa.Data entry, XmlDocument document)
    {
        try
        {
            var section = entry.DataType == DATA_TYPE.GAME ? "settings/game/" : "settings/";
            if (document.StringParse(section + entry.Key) is not "" and var value)
                entry.SetValue(value);
        }
        catch (Exception exception) when (exception is XmlException or XPathException)
        {
            Faild("SetValue Err!!!\n" + exception.Message);
        }
    }

    /// <summary>Notes the time as that of the last download, unless the last was less than a minute ago.</summary>
    private static bool TakeTurn()
    {
        var now = Time.Clock.GetLocalNow().DateTime;
        var culture = CultureInfo.InvariantCulture;
        if (DateTime.TryParse(Preferences.GetString(LastStartKey), culture, out var last) && now.AddMinutes(-1) < last)
        {
            XMLDebug.Log("LoadXml:dont update");
            return false;
        }
        XMLDebug.Log("LoadXml:start update");
        Preferences.SetString(LastStartKey, now.ToString(culture));
        return true;
    }

    private sealed class State
    {
        public XmlDocument? Document;
        public bool IsTimeout;
        public Action? TimedOut;
    }
}
