namespace SportsGame.Tennis;

// The line that shows for a moment where the user's serve is aimed.
internal sealed partial class TennisPlayerMovement
{
    const float AimingLineWidth = 0.03f, AimingLineSeconds = 1.5f;

    public Line Hit_line = null!;

    public void Hit_shot_line(float x_start, float x_end)
    {
        var user = TennisGS.Inst.userInfo;
        float aside = user.Gender == TennisMyGender.Female ? 0.2f : user.Side == TennisMySide.Lefty ? -0.4f : 0.4f;
        Hit_line.Set(new(x_start, y_line, -z_line), new(aside + x_end, y_line, z_line));
        LineWidth(AimingLineWidth);
        Owner.TweenValue(AimingLineWidth, 0f, LineWidth).Over(AimingLineSeconds, Ease.InOutSine).Named("aim").Then(ResetHitLine);
    }

    // Twice as wide at the far end, so that it does not vanish with distance.
    void LineWidth(float val) => (Hit_line.StartWidth, Hit_line.EndWidth) = (2 * val, 4 * val);

    void ResetHitLine() => Hit_line.Count = 0;
}
