namespace Zelna.Engine.Web;

/// <summary>Static facade over the current engine's web client.</summary>
public static class Http
{
    static WebModule M => EngineRuntime.Current.Module<WebModule>();

    public static WebOperation Get(string url, IReadOnlyDictionary<string, string>? headers = null, TimeSpan? timeout = null) =>
        M.Get(url, headers, timeout);

    public static WebOperation PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields,
        IReadOnlyDictionary<string, string>? headers = null, TimeSpan? timeout = null) =>
        M.PostForm(url, fields, headers, timeout);

    public static WebOperation PostJson(string url, string json,
        IReadOnlyDictionary<string, string>? headers = null, TimeSpan? timeout = null) =>
        M.PostJson(url, json, headers, timeout);

    public static WebOperation PostMultipart(string url, IEnumerable<KeyValuePair<string, string>> fields, IEnumerable<WebFile> files,
        IReadOnlyDictionary<string, string>? headers = null, TimeSpan? timeout = null) =>
        M.PostMultipart(url, fields, files, headers, timeout);
}
