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

    /// <summary>Opens an http or https page. Mails go through <see cref="OpenMail"/>, which builds their link itself.</summary>
    void Open(string link);
}

/// <summary>Links, through the system's opener.</summary>
sealed partial class Links(Settings settings, IPrograms programs) : ILinks
{
    /// <summary>The longest address that mail can carry.</summary>
    const int MaxMailAddress = 254;

    public string StoreLink => settings.StorePage ?? "";

    public string MailAddress => settings.MailAddress ?? "";

    /// <summary>Whether a text is a web page's address. A mailto link could name headers, such as a file to attach.</summary>
    public static bool IsWebPage(string link, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(link, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    public void OpenStorePage() => Open(StoreLink);

    public void OpenWebPage(string path)
    {
        if (settings.WebSite is { } site)
            Open(site.TrimEnd('/') + path);
        else
            AppServices.Toast("This copy of the game has no web site.");
    }

    /// <summary>
    /// Whether a text is one address and nothing else: no name, no angle brackets, no part of a link, and only ASCII, within
    /// the length that mail allows.
    /// </summary>
    public static bool IsMailAddress(string text) => text.Length <= MaxMailAddress && BareAddress().IsMatch(text);

    public void OpenMail(string subject, string body = "")
    {
        if (MailAddress == "")
            AppServices.Toast("This copy of the game has no feedback address.");
        else if (!IsMailAddress(MailAddress))
            AppServices.Toast("The link could not be opened.");
        else
            Start(new($"mailto:{Escaped(MailAddress)}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}"));
    }

    /// <summary>A name may hold "?", "&amp;" or "%", which in a link would start its headers.</summary>
    static string Escaped(string address) => address.LastIndexOf('@') is var at and > 0
        ? Uri.EscapeDataString(address[..at]) + address[at..]
        : Uri.EscapeDataString(address);

    public void Open(string link)
    {
        if (link == "")
            AppServices.Toast("This copy of the game has no store page.");
        else if (!IsWebPage(link, out var uri))
            AppServices.Toast("The link could not be opened.");
        else
            Start(uri);
    }

    void Start(Uri link)
    {
        if (!programs.Start([.. Opener(), link.AbsoluteUri]))
            AppServices.Toast("The link could not be opened.");
    }

    const string Atom = "[A-Za-z0-9_!#$%&'*+/=?^`{|}~-]+", Label = "[A-Za-z0-9]([A-Za-z0-9-]*[A-Za-z0-9])?";

    // A dot-atom name at a host of labels of letters, digits and inner hyphens, and nothing around them. The letters are
    // matched as written: ignoring case would let in such as the Kelvin sign, which folds to a "k".
    [GeneratedRegex("^" + Atom + @"(\." + Atom + ")*@(" + Label + @"\.)+" + Label + @"\z", RegexOptions.CultureInvariant)]
    private static partial Regex BareAddress();

    static string[] Opener()
    {
        if (OperatingSystem.IsWindows())
            return ["rundll32", "url.dll,FileProtocolHandler"];
        return OperatingSystem.IsMacOS() ? ["open"] : ["xdg-open"];
    }
}
