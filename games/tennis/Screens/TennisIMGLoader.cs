namespace SportsGame.Tennis;

/// <summary>A picture that is fetched from an address. On an object tagged "ProfilePic" it is the user's own.</summary>
internal sealed class TennisIMGLoader : PictureSlot
{
    /// <param name="offline">Show the default picture if none arrives, rather than go on spinning.</param>
    public void LoadIMG(string url, bool offline) => StartRoutine(Download(url, picture =>
    {
        if (picture is null && offline) LoadIMG(DefaultCountry);
        if (picture is not null && Owner.Tag == "ProfilePic") TennisGS.Inst.userInfo.PP = picture;
    }));
}
