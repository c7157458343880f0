namespace Velmor.Gaming.Engine;

internal delegate void DrawRectDelegate();

internal delegate void ResetRectDelegate();

/// <summary>Constants and screen rectangles for tools that draw over the game.</summary>
internal static class TennisGameEngine
{
    public const int SIZE = 8;
    public const string EMPTY_STRING = "", NEW_LINE = "\n", FIRST_PLAY = "FirstPlay";
    public const float DOUBLE_CLICK_THRESH_HOLD = 0.5f, PI = 3.1415f;

    /// <summary>The corners of the last box that was measured: in the world, and on the screen.</summary>
    public static readonly Vector3[] pos = new Vector3[SIZE], points = new Vector3[SIZE];

    public static readonly List<DrawRectDelegate> DrawRects = [];
    public static readonly List<ResetRectDelegate> ResetRects = [];

    public static string CurrentLayer { get; set; } = "Base";

    public static string ErrorMessages { get; set; } = "";

    public static bool IsPaused { get; set; }

    /// <summary>A message covers the screen, and takes the touches.</summary>
    public static bool IsMessageOn { get; set; }

    public static Vector2 MessageOffset { get; set; }

    public static void DrawRect() => DrawRects.ForEach(draw => draw());

    public static void ResetRect() => ResetRects.ForEach(reset => reset());

    public static bool IsInternetConnection() => AppServices.IsOnline;

    /// <summary>The rectangle round an object's model on the screen, with y counted from the top.</summary>
    public static Rect GetBoundingRect(SceneObject target, Camera camera, Rect margin = default)
    {
        var local = target.Require<Model>().Mesh?.Bounds ?? default;
        var box = Bounds.Empty;
        for (int i = 0; i < SIZE; i++) box = box.Include(target.Transform.ToWorld(Corner(local, i)));

        var seen = Bounds.Empty;
        for (int i = 0; i < SIZE; i++)
        {
            pos[i] = Corner(box, i);
            var pixel = camera.WorldToScreen(pos[i]);
            points[i] = pixel.With(y: Screen.Height - pixel.Y);
            seen = seen.Include(points[i]);
        }

        return new Rect(seen.Min.XY - margin.Min, seen.Size.XY + margin.Max);
    }

    static Vector3 Corner(Bounds box, int index) => box.Min + box.Size * new Vector3(index >> 2, index >> 1 & 1, index & 1);
}
