namespace SportsGame.FingerSoccer;

/// <summary>
/// The camera. It looks straight down, so that a pull on the screen is the same pull on the pitch, but it hangs over the
/// player's edge of the desk and its view is shifted forwards, so that everything is seen a little from the front.
/// </summary>
internal static class Overhead
{
    const float Height = 46, StandsBack = 27;

    /// <summary>How much of the desk is seen from left to right, and from front to back at least.</summary>
    const float SeenWidth = 46, SeenDepth = 25.8f;

    /// <summary>The z in the middle of the screen: the pitch sits low, under the header.</summary>
    const float SeenMiddle = 0.95f;

    public static void AddCamera(Scene scene)
    {
        float depth = MathF.Max(SeenDepth, SeenWidth * Screen.Height / Screen.Width);
        scene.Add("Main Camera").Tagged(Camera.MainTag).At(0, Height, -StandsBack).Turned(90, 0, 0).Add(new Camera
        {
            FieldOfView = 2 * Maths.Atan2(depth / 2, Height),
            Shift = new(0, (StandsBack + SeenMiddle) / (depth / 2)),
            Near = 10,
            Far = 60,
        });
        scene.Light(new Lighting { SunDirection = new(0.42f, -0.8f, -0.3f) });
    }
}
