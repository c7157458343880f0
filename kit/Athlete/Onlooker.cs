namespace SportsGame.Kit;

/// <summary>Turns an official's head after a gaze, as far as a neck goes.</summary>
internal sealed class Onlooker(Athlete figure, Transform gaze) : Component
{
    const float WidestTurn = 70, TurnRate = 9;

    float yaw;

    protected override void OnLateFrame()
    {
        float wanted = Maths.Clamp(Maths.DeltaAngle(0, gaze.LocalEulerAngles.Y), -WidestTurn, WidestTurn);
        yaw = Maths.Lerp(yaw, wanted, TurnRate * Time.Delta);
        figure.Head.Turned(6, yaw, 0);
    }
}
