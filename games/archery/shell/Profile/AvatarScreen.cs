using System.Text.Json.Nodes;

namespace SportsGame.Archery;

/// <summary>An avatar as a server lists it.</summary>
internal sealed record AvatarContent(string ID, string Url = "", string Price1 = "", string IsPurchase = "");

/// <summary>The store in which the shell's picture of the player is chosen.</summary>
internal sealed class AvatarScreen : Component
{
    public const string ChoiceKey = "c_avatar";

    public static AvatarScreen Inst = null!;

    public readonly List<AvatarCell> Cells = [];
    public readonly List<AvatarContent> AvatarInfo = [];
    public Notice CoinsBuypopup = null!;

    /// <summary>The pictures elsewhere in the shell that show the chosen avatar.</summary>
    readonly List<Image> ReferenceImage = [];

    AvatarCell? Chosen => Cells.ElementAtOrDefault(Stored.GetInt(ChoiceKey, -1));

    public void Link(Image picture)
    {
        ReferenceImage.Add(picture);
        if (Chosen is { } cell) picture.Picture = cell.Avatar.Picture;
    }

    public void Choose(AvatarCell cell)
    {
        Stored.SetInt(ChoiceKey, Cells.IndexOf(cell));
        Destroyavatar();
        Archery_SoundManager.Inst.PlaySFX(Sfx.Avatar);
        Level.Inst.AvtarStore.Close();
    }

    public void ReceivedAvatarDataFromServer(JsonNode? reply)
    {
        AvatarInfo.Clear();
        AvatarInfo.AddRange(reply.Rows().Select(row => new AvatarContent(
            row.Field("_id").Text(), Price1: row.Field("AvatarPrice").Text(), IsPurchase: row.Field("IsPurchase").Text())));
    }

    /// <summary>Takes an avatar of the server's list, if it is owned already or can be paid for.</summary>
    public void SelectAvatar(int id)
    {
        var record = AvatarInfo[id];
        bool isTooDear = UIheader.Count(GS.Inst.userinfo.Coins) < UIheader.Count(record.Price1);
        if (isTooDear && record.IsPurchase == "0") CoinsBuypopup.Open();
        else if (isTooDear || record.IsPurchase is "0" or "1") Level.Inst.CloseAvtarStore();
        UIheader.Inst.SetData();
        UiProfile.Inst.SetData();
    }

    public void OnClosenotenoughBuy() => CoinsBuypopup.Close();

    protected override void OnCreate() => Inst = this;

    protected override void OnStart() => Destroyavatar();

    /// <summary>Takes the mark off the last avatar, and shows the chosen one everywhere.</summary>
    void Destroyavatar()
    {
        if (Chosen is not { } chosen) return;

        foreach (var cell in Cells) cell.SelectedImage.Active = cell == chosen;
        foreach (var picture in ReferenceImage) picture.Picture = chosen.Avatar.Picture;
    }
}

/// <summary>One avatar in the store.</summary>
internal sealed class AvatarCell : Component
{
    public required Image Avatar;
    public required SceneObject SelectedImage;

    public void OnSelect() => AvatarScreen.Inst.Choose(this);
}
