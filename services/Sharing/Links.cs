using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace SportsGame.Services;

/// <summary>Opens pages and mails outside the app. What cannot be opened is explained in a toast.</summary>
public interface ILinks
{
    /// <summary>The store page's address for invitation texts; empty while none is set.</summary>
    string StoreLink { get; }

    /// <summary>The address that feedback goes to; empty while none is set.</summary>
    string MailAddress { get; }

    /// <summary>Opens the app's store page.</summary>
    void OpenStorePage();

    /// <summary>Opens a page of the app's web site, given as a path from its root.</summary>
    void OpenWebPage(string path);

    /// <summary>Starts a mail to the feedback address. The subject and the body are escaped here.</summary>
    void OpenMail(string subject, string body = "");

    /// <summary>Opens an http, https or mailto link.</summary>
    void Open(string link);
}

/// <summary>Links, through the system's opener.</summary>
sealed partial class Links(Settings settings, IPrograms programs) : ILinks
{
    public string StoreLink => settings.StorePage ?? "";

    public string MailAddress => settings.MailAddress ?? "";

    public static bool CanOpen(string link, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(link, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https" or "mailto";

    public void OpenStorePage() => Open(StoreLink);

    public void OpenWebPage(string path)
    {
        if (settings.WebSite is { } site)
            Open(site.TrimEnd('/') + path);
        else
            AppServices.Toast("This copy of the game has no web site.");
    }

    /// <summary>Whether a text is one address and nothing else: no name, no angle brackets, no part of a link.</summary>
    public static bool IsMailAddress(string text) => BareAddress().IsMatch(text);

    public void OpenMail(string subject, string body = "") =>
        Open($"mailto:{Escaped(MailAddress)}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    /// <summary>A name may hold "?", "&amp;" or "%", which in a link would start its headers.</summary>
    static string Escaped(string address) => address.LastIndexOf('@') is var at and > 0
        ? Uri.EscapeDataString(address[..at]) + address[at..]
        : Uri.EscapeDataString(address);

    public void Open(string link)
    {
        if (link == "")
            AppServices.Toast("This copy of the game has no store page.");
        else if (link == "mailto:" || link.StartsWith("mailto:?", StringComparison.Ordinal))
            AppServices.Toast("This copy of the game has no feedback address.");
        else if (!CanOpen(link, out var uri) || !programs.Start([.. Opener(), uri.AbsoluteUri]))
            AppServices.Toast("The link could not be opened.");
    }

    const string Atom = "[a-z0-9_!#$%&'*+/=?^`{|}~-]+", Label = "[a-z0-9]([a-z0-9-]*[a-z0-9])?";

    // A dot-atom name at a host of labels of letters, digits and inner hyphens, and nothing around them.
    [GeneratedRegex(
        "^" + Atom + @"(\." + Atom + ")*@(" + Label + @"\.)+" + Label + @"\z",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex BareAddress();

    static string[] Opener()
    {
        if (OperatingSystem.IsWindows())
            return ["rundll32", "url.dll,FileProtocolHandler"];
        return OperatingSystem.IsMacOS() ? ["open"] : ["xdg-open"];
    }
}
