namespace SportsGame.Archery;

/// <summary>Raises and draws the archer's own bow, and zooms through its sight until the board fills the view.</summary>
internal sealed class Sight : Component
{
    public const float WideView = 40;
    const float LifeSizeView = 20;

    // Half the height of the zoomed view at the board: this much, and a little more for each unit of distance.
    const float ZoomedHalfHeight = 3.9f, HalfHeightPerDistance = 0.04f;

    static readonly Vector3 LoweredPlace = new(0.1f, -0.3f, 0.5f), LoweredAngles = new(3, -17, -17);

    public required Camera Camera;
    public required Transform Carry, Board;
    public required BowDraw Bow;

    /// <summary>From 0, at ease, to 1, aiming.</summary>
    public float Raised { get; set; }

    protected override void OnLateFrame()
    {
        float raised = Maths.SmoothStep(0, 1, Raised), distance = Board.Position.Z - Camera.Transform.Position.Z;
        float zoomed = 2 * Maths.Atan2(ZoomedHalfHeight + HalfHeightPerDistance * distance, distance);
        Camera.FieldOfView = float.Lerp(WideView, zoomed, raised * raised);
        Bow.Amount = raised;

        // However far the zoom goes, the sight keeps its size on the screen.
        Carry.LocalScale = new(MathF.Min(1, Camera.FieldOfView / LifeSizeView));

        var breath = new Vector3(0, 0.012f * MathF.Sin(1.6f * Time.Game), 0);
        Carry.LocalPosition = (LoweredPlace + breath) * (1 - raised);
        Carry.LocalEulerAngles = LoweredAngles * (1 - raised);
    }
}
