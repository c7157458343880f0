using System.Diagnostics.CodeAnalysis;

namespace SportsGame.Services;

/// <summary>Which addresses the app talks to.</summary>
static class WebAddress
{
    /// <summary>Tells an address from a file's path.</summary>
    public static bool LooksLikeOne(string text) => text.Contains("://");

    /// <summary>HTTPS anywhere, plain HTTP on this machine only.</summary>
    public static bool IsSafe(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address)
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));
}
