namespace SportsGame.Badminton;

/// <summary>Shows the shuttle on the canvas, so that neither the header nor the top of the screen can hide a high one.</summary>
internal sealed class ShuttlePicture : Component
{
    /// <summary>Where the cork is in the picture.</summary>
    public static readonly Vector2 Cork = new(0.68f, 0.5f);

    const float TopMargin = 30;

    protected override void OnLateFrame()
    {
        var (camera, shuttle) = (Camera.Main!, Coke.Instance.Transform);
        var place = camera.WorldToScreen(shuttle.DrawPosition).XY;
        var nose = camera.WorldToScreen(shuttle.DrawPosition + shuttle.Forward).XY - place;
        Transform.Position = new Vector3(place.X, MathF.Min(place.Y, Screen.Size.Y - TopMargin), 0);
        Transform.EulerAngles = new Vector3(0, 0, nose.Heading);
    }
}
