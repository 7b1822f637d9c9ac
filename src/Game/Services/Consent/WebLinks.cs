namespace LastLift.Services;

/// <summary>Opens web addresses and nothing else, since the system would as gladly run a program.</summary>
public static class WebLinks
{
    public static Uri? Parse(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>An empty address does nothing.</summary>
    public static void Open(string address)
    {
        if (Parse(address) is { } uri)
            Outside.Services.Links.Open(uri);
        else if (address != "")
            Log.Warning($"\"{address}\" is not a web address and stays unopened.");
    }
}
