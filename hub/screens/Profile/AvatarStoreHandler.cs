namespace SportsGame.Hub;

/// <summary>The avatar store, whose price is a rewarded video.</summary>
public sealed class AvatarStoreHandler : Component
{
    public static AvatarStoreHandler Inst = null!;

    /// <summary>The dashboard's profile picture.</summary>
    public required Image MainProfile;

    /// <summary>The avatar whose video is pending: the one tapped last.</summary>
    public int ProfileIndex;

    public void DisplayRewardAd(int Index)
    {
        Log.Debug($"Profile Reward Ad::{Index}");
        ProfileIndex = Index;
        GoogleMobileAdsSpotkickScript.Inst.ShowAvatarVideo(() => this.OrNull()?.ProfileRewareded(ProfileIndex));
    }

    /// <summary>Makes the avatar the player's picture everywhere, in place of any photo.</summary>
    public void ProfileRewareded(int Index)
    {
        MainProfile.Picture = Catalogue.Picture($"UserImages/{Index}");
        Stored.SetString("filepath", "");
        Stored.SetString("isChangedProfile", "Yes");
        Stored.SetString("UserImagenm", $"{Index}");
        var panels = BonceUiManager.Inst;
        panels.Pop(panels.SelectAvtarScreen.Scaled(0));
        Owner.Active = false;
    }

    protected override void OnStart() => Inst = this;
}
