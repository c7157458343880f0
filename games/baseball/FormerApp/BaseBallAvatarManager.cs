/*
 * Fills the avatar cells with pictures numbered from 1 and keeps one of them marked. Each click
 * goes through Select, which stores the choice and hands its picture to BaseBall_GameManager at
 * once. A counter and a timer then decide whether the clicks also close the panel.
 */
namespace SportsGame.Baseball;

/// <summary>The stand-alone game's avatar picker. A double click picks and closes it.</summary>
internal sealed class BaseBallAvatarManager : Component
{
    const float DoubleClick = 0.5f;

    public readonly List<(Image Picture, SceneObject Mark)> AllAvatar = [];

    public required Image UserProFilePic;

    int counter;

    protected override void OnStart()
    {
        foreach (var (i, cell) in AllAvatar.Index())
            cell.Picture.Picture = Catalogue.Find<Picture>($"{BaseBall_GamePlayManager.AvatarImage}{i + 1}");
        if (Stored.GetString("filepath") == "") Select(BaseBall_GameManager.inst.User_AvatarNumber - 1);
    }

    /// <summary>A click on the cell of that index.</summary>
    public void SelectedAvatar(int n)
    {
        // The first click opens a window of half a second. EndClicks closes the panel if more than
        // one click fell in it, even on different cells, and resets the counter.
        if (counter++ == 0) After(DoubleClick, EndClicks);
        Select(n);
    }

    void EndClicks()
    {
        if (counter > 1)
        {
            Log.Debug("Double Click....");
            BaseBall_UIManager.Inst.AvatarManagerPanel.Active = false;
        }

        counter = 0;
    }

    void Select(int n)
    {
        foreach (var (i, cell) in AllAvatar.Index())
        {
            cell.Mark.Active = i == n;
            if (i != n) continue;

            Stored.SetInt("useravatarnumber", BaseBall_GameManager.inst.User_AvatarNumber = n + 1);
            BaseBall_GameManager.inst.UserProfile = UserProFilePic.Picture = cell.Picture.Picture;
        }
    }
}
