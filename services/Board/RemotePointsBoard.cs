namespace SportsGame.Services;

/// <summary>The points board on the server that the settings name.</summary>
sealed class RemotePointsBoard(string server, Http http, Journal journal) : IPointsBoard
{
    public WebCall Post(string path, WebForm form)
    {
        journal.Posts.Add(new(path, form.Body));
        return http.Post($"{server.TrimEnd('/')}/{path.TrimStart('/')}", form, ("header-name", "json"));
    }
}
