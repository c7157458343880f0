namespace SportsGame.Services;

/// <summary>Fetches pictures whose addresses a server has handed out.</summary>
public interface IDownloads
{
    /// <summary>Requests a picture; <see cref="Photos.Decode"/> turns the reply's bytes into one.</summary>
    WebCall GetPicture(string address);
}

/// <summary>Downloads that stay on this machine until a setting names a server.</summary>
sealed class Downloads(Http http, bool isServerNamed) : IDownloads
{
    public WebCall GetPicture(string address) =>
        isServerNamed || (WebAddress.IsSafe(address, out var uri) && uri.IsLoopback)
            ? http.Get(address, PhotoFile.MaxBytes)
            : WebCall.Failed("No server is set, so nothing is downloaded.");
}
