namespace Ringhold;

/// <summary>Opens the addresses of the settings in the system's browser.</summary>
public static class WebLink
{
    /// <summary>Null unless it is http or https: the system would as gladly run a program as show a page.</summary>
    public static Uri? Parse(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    public static bool IsSet(string address) => Parse(address) is not null;

    public static void Open(string address)
    {
        if (Parse(address) is { } uri)
            Runtime.Host.OpenUrl(uri);
    }
}
