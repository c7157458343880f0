/*
 * Edits the player's name and picture on working copies, which OnCreate fills from the store and
 * OnSave writes back and announces through PoolEventManager. OnStart shows them and spawns the
 * avatar cells over several frames. A clicked cell calls SelectAvatar through Inst, and the event
 * raised there returns to the cells, so that the chosen one pulses and the others rest. A photo
 * comes back from the gallery through a static event, which this screen follows only while it is
 * enabled.
 */
namespace SportsGame.Pool;

/// <summary>The editor of the player's name and picture. Nothing is stored before Save.</summary>
internal sealed class Pool_AvtarScreen : Component
{
    const int AvatarCount = 16, ShortestName = 3;
    const float CellSeconds = 0.05f;

    public static Pool_AvtarScreen Inst = null!;

    public required SceneObject AvatarPanel;
    public required Template CellPrefeb;
    public required TextField TxtFieldUserName;
    public required Label Name;
    public required Pool_IMGLoader userpp;

    /// <summary>
    /// The picture path and name that OnSave will write. The name changes only when a long enough
    /// one is submitted, so it can differ from what the label shows.
    /// </summary>
    string OnselectedProfile_string = "", OnCompleteUserNameField = "";

    /// <summary>The photo picked during this visit, as a PNG.</summary>
    byte[]? Icondata;

    bool isPickFromAvtar;

    /// <summary>Raised with the number of the avatar that was clicked.</summary>
    public event Action<int>? OnSelectAvatar;

    public void SelectAvatar(int id)
    {
        (isPickFromAvtar, OnselectedProfile_string) = (true, PlayerPicture.AvatarPath(id));
        userpp.LoadIMG(Catalogue.Picture(OnselectedProfile_string));
        OnSelectAvatar?.Invoke(id);
    }

    public void OnUpdateUserName() => Name.Text = TxtFieldUserName.Text;

    public void SubmitTextFromInputField()
    {
        Pool_SoundManager.Click();
        // With two letters, such as "Al", the last accepted name stays and is the one saved.
        if (Name.Text.Length >= ShortestName) OnCompleteUserNameField = Name.Text;
    }

    public void OnTakeFromGallery()
    {
        Pool_SoundManager.Click();
        After(UI_Header.LeaveDelay, AndroidNativeAccessor.Inst.OnGalleryOpen);
    }

    /// <summary>An avatar clicked during this visit wins over a photo, whichever came last.</summary>
    public void OnSave()
    {
        Pool_SoundManager.Click();
        // With no photo picked now or stored before, the avatar path is written even if only the
        // name changed.
        if (isPickFromAvtar || (Icondata is null && !PlayerPicture.IsPhoto))
        {
            Stored.SetString(Keys.UsesPhoto, "false");
            Stored.SetString(Keys.Avatar, OnselectedProfile_string);
            PoolEventManager.UpdateProfile(OnselectedProfile_string);
        }
        else if (Icondata is null || PlayerPicture.SavePhoto(Icondata))
        {
            Stored.SetString(Keys.UsesPhoto, "true");
            // Without a new photo the stored one stays as it is, so there is no picture to
            // announce.
            if (Icondata is not null) PoolEventManager.UpdateUserIcon(userpp.icon.Picture!);
        }

        Stored.SetString(Keys.Name, OnCompleteUserNameField);
        PoolEventManager.UpdateName(OnCompleteUserNameField);
        UI_Header.Inst.SetHeader(1);
        CloseScreen();
    }

    public void OnCancel()
    {
        Pool_SoundManager.Click();
        CloseScreen();
    }

    protected override void OnCreate()
    {
        Inst = this;
        (OnselectedProfile_string, OnCompleteUserNameField) = (Stored.GetString(Keys.Avatar), Stored.GetString(Keys.Name));
    }

    protected override void OnEnable() => AndroidNativeAccessor.OnPickPhotoFromGallery += OnPhotoPick;

    protected override void OnStart()
    {
        Name.Text = OnCompleteUserNameField;
        PlayerPicture.ShowOn(userpp);
        StartRoutine(MakeCells());
    }

    /// <summary>
    /// A static event would otherwise keep this screen referenced and call it after it has closed.
    /// </summary>
    protected override void OnDisable() => AndroidNativeAccessor.OnPickPhotoFromGallery -= OnPhotoPick;

    void OnPhotoPick(string path)
    {
        Log.Debug($"AvatarScreen-->{path}");
        // A photo that cannot be loaded or encoded leaves the earlier choice and preview
        // untouched.
        if (Photos.Load(path) is not { } photo || photo.ToPng() is not { } png) return;

        Icondata = png;
        userpp.LoadIMG(photo);
    }

    void CloseScreen()
    {
        UI_Header.Inst.LoadScreen("profile", UI_Header.Inst.ProfileScreen_prefab);
        Owner.Destroy();
    }

    IEnumerator<Wait> MakeCells()
    {
        for (int id = 0; id < AvatarCount; id++)
        {
            var cell = CellPrefeb.Spawn(AvatarPanel).Require<Pool_AvatarCell>();
            (cell.Id, cell.Owner.Name) = (id, $"Avatar{id}");
            cell.loader.LoadIMG(Catalogue.Picture(PlayerPicture.AvatarPath(id)));
            // The cell listens from here on, so it misses clicks made before it was spawned.
            OnSelectAvatar += cell.OnAvatarSelected;
            yield return Wait.Seconds(CellSeconds);
        }
    }
}
