namespace Plinkaroo.Core;

/// <summary>A page on the web, with the app that would open it on a phone. An empty link opens nothing.</summary>
public sealed record Link(string Url = "", string DeepLink = "", string Package = "", string Scheme = "")
{
    /// <summary>Only http and https addresses are ever handed to the browser.</summary>
    public static bool IsWebAddress(string url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
