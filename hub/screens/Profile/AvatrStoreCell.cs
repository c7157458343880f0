namespace SportsGame.Hub;

/// <summary>One avatar on offer in the store.</summary>
internal sealed class AvatrStoreCell : Component
{
    public required int ProfileIndex { get; init; }

    public void ProfileBtnClick() => AvatarStoreHandler.Inst.DisplayRewardAd(ProfileIndex);
}
