namespace SportsGame.Hub;

/// <summary>Names the controls that <see cref="ShareImage.CaptureScreenShotBonce"/> leaves out of its picture.</summary>
public sealed class ScreenShoot : Component
{
    /// <summary>The one of the current scene.</summary>
    public static ScreenShoot? Inst;

    /// <summary>Always left out.</summary>
    public SceneObject? PauseButton;

    /// <summary>Left out on request.</summary>
    public SceneObject? ButtonPanel;

    internal SceneObject[] Showing(bool withButtonPanel) =>
        [.. new[] { withButtonPanel ? ButtonPanel : null, PauseButton }.OfType<SceneObject>().Where(control => control.Active)];

    protected override void OnCreate() => Inst = this;
}
