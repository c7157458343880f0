namespace SportsGame.Tennis;

/// <summary>Eases its object after another, which hides that the other moves in physics steps and turns all at once.</summary>
internal sealed class Trailing(Transform leader, float rate, float jumpsBeyond = float.MaxValue) : Component
{
    const float TurnRate = 16;

    Vector3 position;
    Quaternion rotation;

    protected override void OnStart() => (position, rotation) = (leader.Position, leader.Rotation);

    protected override void OnLateFrame()
    {
        bool jumped = Vector3.Distance(position, leader.Position) > jumpsBeyond;
        Transform.Position = position = Vector3.Blend(position, leader.Position, jumped ? 1 : rate * Time.Delta);
        Transform.Rotation = rotation = Quaternion.Blend(rotation, leader.Rotation, TurnRate * Time.Delta);
    }
}
