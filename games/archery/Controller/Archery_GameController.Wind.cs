/*
 * Keeps the wind as a direction and a strength, which WindShift turns into an offset each time it
 * is read. ChangeWind draws both anew and refreshes the display, and Set_Wind_On_Begin calls it
 * after three seconds if the level has wind.
 */
namespace SportsGame.Archery;

// The wind. It shifts the user's arrows only.
internal sealed partial class Archery_GameController
{
    /// <summary>The direction, 1 to 8; 0 is calm.</summary>
    public int wind;

    public float WindStrength;
    public Transform windTrans = null!;
    public Label WindTxt = null!;
    public SceneObject Wind_wheel = null!, Wind_text = null!;

    /// <summary>
    /// Direction 3 at strength 1 gives (-1, 0) * 0.4, so (-0.4, 0). A strength that is not exactly
    /// one of the table's gives zero.
    /// </summary>
    public Vector2 WindShift => Winds.Shift(wind, WindStrength);

    /// <summary>Draws a strength, and shows it with the direction.</summary>
    public void SetupWind(int direction)
    {
        // Level 1 and levels above 30 draw nothing, and the old strength stays.
        WindStrength = Winds.DrawStrength(State.Leveld) ?? WindStrength;
        WindTxt.Text = WindStrength.ToString();
        if (Winds.Angle(direction) is { } angle) windTrans.LocalEulerAngles = new(0, 0, angle);
        Wind_wheel.StopTweens();
        Wind_wheel.Scaled(1.5f).ScaleTo(1).Over(0.5f, Ease.OutBack);
    }

    public void ShowWind(bool shown) => Wind_wheel.Active = Wind_text.Active = shown;

    void ChangeWind()
    {
        ShowWind(true);
        // SetupWind only shows the direction, so it is stored here.
        SetupWind(wind = Winds.DrawDirection());
    }

    void Wind_move(int direction) => aimTargetPoint.Position += Winds.Shift(direction, WindStrength).WithZ(0);

    IEnumerator<Wait> Set_Wind_On_Begin()
    {
        yield return Wait.Seconds(3);
        if (LevelTable.HasWind(State.Leveld)) ChangeWind();
    }

    IEnumerator<Wait> Train_wind_scr()
    {
        yield return Wait.Seconds(2);
        if (State.userinfo.Tutorial != 0) yield break;

        Stored.SetString("SETWIND", "wdd");
        Stored.SetString("WIND_OBJECT", "TRUE");
    }
}
