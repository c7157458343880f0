namespace SportsGame.CarRace;

/// <summary>Follows the player's car, and looks further up the road the faster it goes.</summary>
internal sealed class ChaseCamera(Car car) : Component
{
    public const float HalfHeight = 8.5f;

    const float Height = -10;
    const float LeastLead = 3, LeadSeconds = 0.3f, LeadEase = 0.55f;

    /// <summary>The screen is lower than it is wide, so the car may not trail as far up or down.</summary>
    static readonly Vector2 LeadShape = new(1, 0.7f);

    Vector3 lead, leadVelocity;

    Vector3 WantedLead
    {
        get
        {
            var ahead = Circuit.Point(car.Distance + LeastLead + car.Speed * LeadSeconds) - Circuit.Point(car.Distance);
            return (ahead * LeadShape).WithZ(0);
        }
    }

    /// <summary>The part of the ground that a camera sees.</summary>
    public static Rect ViewOf(Camera camera) => Rect.Around(camera.Transform.Position.XY, 2 * camera.HalfSizeAt(-Height));

    protected override void OnStart()
    {
        lead = WantedLead;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        lead = Vector3.SmoothDamp(lead, WantedLead, ref leadVelocity, LeadEase);
        Transform.Position = (car.Transform.DrawPosition + lead).With(z: Height);
    }
}
