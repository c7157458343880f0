namespace SportsGame.Services;

/// <summary>The web service that keeps the election candidates' points.</summary>
public interface IPointsBoard
{
    /// <summary>Posts a form to a path such as "/addpoint" or "/getpointbord".</summary>
    WebCall Post(string path, WebForm form);
}
