namespace SportsGame.Kit;

/// <summary>Lays a widget out anew whenever the screen turns.</summary>
internal sealed class Adaptation(Action<bool> arrange) : Component
{
    Orientation? arranged;

    public void Follow()
    {
        if (arranged == Screen.Orientation)
            return;
        arranged = Screen.Orientation;
        arrange(arranged == Orientation.Portrait);
    }

    protected override void OnEnable() => Follow();

    protected override void OnLateFrame() => Follow();
}
