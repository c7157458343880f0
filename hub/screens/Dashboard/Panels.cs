namespace SportsGame.Hub;

/// <summary>How the dashboard's panels come and go. A closed panel has scale 0 and stays active.</summary>
internal static class Panels
{
    const float EaseTime = 0.5f, SnapSpeed = 10;

    public static void Click() => BonceSoundManager.inst.PlayClick(BonceSoundManager.Click);

    /// <summary>Eases a panel in or out.</summary>
    public static void Glide(SceneObject panel, bool open) =>
        panel.ScaleTo(x: open ? 1 : 0, y: open ? 1 : 0, z: 1).Over(EaseTime, Ease.OutExpo);

    /// <summary>Opens or closes a panel quickly, paused or not.</summary>
    public static void Snap(SceneObject panel, bool open) =>
        panel.ScaleTo(open ? 1 : 0).AtSpeed(SnapSpeed, Ease.Linear).RealTime();
}
