/*
 * Draws one level's icon from its record and passes a click on to Level. Show must run first,
 * because OnClick reads both the level number and the lock from what Show has set.
 */
namespace SportsGame.Archery;

/// <summary>One level on the map.</summary>
internal sealed class LevelCell : Component
{
    public required Label leveltxt;
    public required SceneObject[] star;
    public required SceneObject active, deactive, pic;
    public required Image Off_DP;

    public int level;

    public void Show(LevelInfo record, bool isCurrent)
    {
        (level, leveltxt.Text, Owner.Name) = (record.level, record.level.ToString(), $"Level{record.level}");
        (active.Active, deactive.Active, pic.Active) = (record.active, !record.active, isCurrent);
        // Stars beyond the count are switched off too: with 2, indexes 0 and 1 light up.
        for (int i = 0; i < star.Length; i++) star[i].Active = i < record.star;
        if (!isCurrent) return;

        SetOfflineProfile();
        AvatarScreen.Inst.Link(Off_DP);
    }

    public void SetOfflineProfile() => Off_DP.Picture = Match.User.Picture;

    public void OnClick()
    {
        if (!active.Active)
        {
            Log.Debug("Level is Not Active....!!!!");
            return;
        }

        Archery_SoundManager.Click();
        // Lasts 1.2 seconds, the same as the delay before Stage_set brings up the card.
        active.PunchScale(0.35f).Over(1.2f);
        GS.Inst.Leveld = level;
        Level.Inst.Stage_set(level);
    }
}
