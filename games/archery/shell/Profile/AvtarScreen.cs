/*
 * Handles the name and picture of the signed-in profile. Typed text goes to the label through
 * OnUpdateUserName, and SubmitTextFromInputField filters it and writes it to GS.Inst.userinfo. A
 * tapped AvtarCell calls SelectAvatar, which shows the picture, holds its address in newPicUrl and
 * raises OnSelectAvatar so that the other cells stop their rings. ReceivedProfileUpdateFromServer
 * then copies that address into the user's record.
 */
using System.Text.Json.Nodes;

namespace SportsGame.Archery;

/// <summary>The profile screen of a signed-in player: a name and a picture.</summary>
internal sealed class AvtarScreen : Component
{
    const int ShortestName = 3, LongestName = 9;

    public required Label Name;
    public required TextField TxtFieldUserName;
    public required Image userpp;
    public readonly List<AvatarContent> AvatarInfo = [];
    public string newPicUrl = "";
    public byte[]? Icondata;

    public event Action<int>? OnSelectAvatar;

    public event Action? OnDestroyAvatar;

    public void OpenScreen()
    {
        Owner.Scaled(1);
        TxtFieldUserName.Text = GS.Inst.userinfo.Name;
    }

    public void UpdateUserName(string name) => Name.Text = name;

    public void OnUpdateUserName() => Name.Text = TxtFieldUserName.Text;

    /// <summary>Keeps the letters, digits and blanks of a name whose length is allowed.</summary>
    public void SubmitTextFromInputField()
    {
        // A name of 2 or 10 characters leaves both the label and the record as they are. "Bob_99"
        // passes with 6 and is stored as "Bob99".
        if (Name.Text.Length is >= ShortestName and <= LongestName)
            GS.Inst.userinfo.Name = Name.Text = string.Concat(Name.Text.Where(c => char.IsAsciiLetterOrDigit(c) || c == ' '));
    }

    public void UpdateProfilePic(Picture? picture) => userpp.Picture = picture;

    /// <summary>Takes a cell's picture, once the server's list has an entry for it.</summary>
    public void SelectAvatar(int id, Picture? picture)
    {
        // The list is empty until a reply has filled it, so id 0 is refused as well; without this
        // test the index below would throw.
        if (id >= AvatarInfo.Count) return;

        UpdateProfilePic(picture);
        newPicUrl = AvatarInfo[id].Url;
        OnSelectAvatar?.Invoke(id);
    }

    public void ReceivedAvatarDataFromServer(JsonNode? reply)
    {
        // Raised before the refill, so that the enabled cells, which belong to the previous list,
        // destroy themselves.
        OnDestroyAvatar?.Invoke();
        AvatarInfo.Clear();
        AvatarInfo.AddRange(reply.Rows().Select(row => new AvatarContent(row.Field("_id").Text())));
    }

    public void ReceivedProfileUpdateFromServer()
    {
        GS.Inst.userinfo.PicUrl = newPicUrl;
        // The name comes back to this screen through the event, as UpdateUserName listens to it
        // while the screen is enabled.
        ArcheryEventManager.UpdateUserName(GS.Inst.userinfo.Name);
    }

    public void OnPhotoPick(string path)
    {
        // A photo that does not load leaves both values alone, so the picture shown and its PNG
        // bytes change together.
        if (Photos.Load(path) is { } photo) (userpp.Picture, Icondata) = (photo, photo.ToPng());
    }

    protected override void OnEnable() => ArcheryEventManager.OnUpdateUserName += UpdateUserName;

    protected override void OnDisable() => ArcheryEventManager.OnUpdateUserName -= UpdateUserName;
}

/// <summary>One picture on the profile screen. Its ring turns while it is the chosen one.</summary>
internal sealed class AvtarCell(AvtarScreen screen, int Id, Image Icon, SceneObject Ring) : Component
{
    public void OnSelect()
    {
        Ring.RotateBy(z: -15).AtSpeed(2, Ease.Linear);
        screen.SelectAvatar(Id, Icon.Picture);
    }

    protected override void OnEnable()
    {
        screen.OnSelectAvatar += HideSelectedRing;
        screen.OnDestroyAvatar += DestroyAvatar;
    }

    protected override void OnDisable()
    {
        screen.OnSelectAvatar -= HideSelectedRing;
        screen.OnDestroyAvatar -= DestroyAvatar;
    }

    void HideSelectedRing(int id)
    {
        // The event reaches the tapped cell too. Skipping its own id keeps the turn that OnSelect
        // has just started.
        if (id != Id) Ring.StopTweens();
    }

    void DestroyAvatar() => Owner.Destroy();
}
