namespace SportsGame.Hub;

/// <summary>A camera that follows behind and above its target.</summary>
public sealed class CameraMovement : Component
{
    public Transform? target;

    /// <summary>How far behind the target and above it the camera stays, and how many degrees it looks down.</summary>
    public float distance, height, angel;

    /// <summary>The share of the remaining way that is made good in a second.</summary>
    public float heightDamping = 10, rotationDamping = 2;

    /// <summary>The camera follows only while this is set.</summary>
    public bool start;

    /// <summary>Starts following from close behind.</summary>
    public void setCamera() => (distance, height, angel, start) = (1, 2, 20, true);

    protected override void OnLateFrame()
    {
        if (!start || target is not { Owner.IsAlive: true }) return;

        float yaw = Maths.LerpAngle(Transform.EulerAngles.Y, target.EulerAngles.Y, rotationDamping * Time.Delta);
        float y = Maths.Lerp(Transform.Position.Y, target.Position.Y + height, heightDamping * Time.Delta);
        Transform.Position = (target.Position - Quaternion.Euler(0, yaw, 0) * Vector3.UnitZ * distance).With(y: y);

        var toTarget = target.Position - Transform.Position;
        Transform.EulerAngles = new Vector3(angel, Maths.Atan2(toTarget.X, toTarget.Z), 0);
    }
}
