namespace SportsGame.Pool;

/// <summary>One avatar in the editor. The chosen one pulses.</summary>
internal sealed class Pool_AvatarCell : Component
{
    public required Pool_IMGLoader loader;
    public int Id;

    public void OnSelect() => Pool_AvtarScreen.Inst.SelectAvatar(Id);

    public void OnAvatarSelected(int id)
    {
        Owner.StopTweens();
        Transform.LocalScale = Vector3.One;
        if (id == Id) Owner.ScaleTo(0.8f).Over(0.25f, Ease.Linear).PingPong();
    }
}
