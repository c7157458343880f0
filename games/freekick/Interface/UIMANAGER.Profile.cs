/*
 * Panels here are shown and hidden by their Active flags alone. The picture follows two stored
 * settings, where a non-empty photo path outranks the avatar number. OnStart applies them through
 * ShowStoredAvatar, and OnFrame renews the tick while AvtarPanel is open.
 */
namespace SportsGame.FreeKick;

// The panels of the game's own profile, and the picture that is chosen in them.
internal sealed partial class UIMANAGER
{
    public required SceneObject SettingPopup, AlertPopup, SelectAvtarPopup, AvtarPanel, ProfileScreen;

    public required Image profileimage { get; init; }

    public void OpenSetting() => SettingPopup.Active = true;

    public void OpenAlert() => AlertPopup.Active = true;

    public void openProfile() => ProfileScreen.Active = true;

    public void OpenAvtrpu() => SelectAvtarPopup.Active = true;

    public void OpenAvtrpl() => (SelectAvtarPopup.Active, AvtarPanel.Active) = (false, true);

    public void Close() =>
        ProfileScreen.Active = SettingPopup.Active = SelectAvtarPopup.Active = AvtarPanel.Active = AlertPopup.Active = false;

    public void OnTakeFromGallery()
    {
        AndroidNativeAccessor.Inst.OnGalleryOpen();
        SelectAvtarPopup.Active = false;
    }

    static bool HasPhoto => Stored.GetString(Keys.PhotoPath) != "";

    /// <summary>
    /// A null from Photos.Load keeps the picture already shown.
    /// </summary>
    void OnPhotoPick(string path) => profileimage.Picture = Photos.Load(path) ?? profileimage.Picture;

    void ShowStoredAvatar()
    {
        if (HasPhoto) return;

        // Avatars are numbered from 1, so a stored 0 becomes 1 before the lookup.
        if (Stored.GetInt(Keys.AvatarNumber) == 0) Stored.SetInt(Keys.AvatarNumber, 1);
        profileimage.Picture = AvtarManager.PictureOf(Stored.GetInt(Keys.AvatarNumber));
    }

    /// <summary>
    /// With a photo, 0 is passed; it matches no avatar, so the ticks are cleared.
    /// </summary>
    static void TickChosenAvatar() => AvtarManager.TickOnly(HasPhoto ? 0 : Stored.GetInt(Keys.AvatarNumber));
}
