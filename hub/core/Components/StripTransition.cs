namespace SportsGame.Hub;

/// <summary>Two strips that slide in from opposite sides, also while the game is paused.</summary>
public abstract class StripTransition : Component
{
    /// <summary>At this distance from the middle, the strips of <see cref="Build"/> are off the screen.</summary>
    public const float Apart = 2000;

    public Element BlueStrip = null!, YellowStrip = null!;

    /// <summary>Makes a transition of that kind, with its strips apart.</summary>
    public static T Build<T>(Widget canvas) where T : StripTransition, new()
    {
        var holder = canvas.Group("Strips");
        return holder.Add(new T
        {
            BlueStrip = holder.Plate("Blue", Theme.Blue, 0).Sized(1920, 120).At(-Apart, 60).Element,
            YellowStrip = holder.Plate("Yellow", Theme.Yellow, 0).Sized(1920, 120).At(Apart, -60).Element,
        });
    }

    /// <summary>Slides the strips from one distance off the middle to another.</summary>
    public void MoveStrips(float from, float to) =>
        Owner.TweenValue(from, to, OnMoveStrips).Over(1, Ease.OutExpo).RealTime().Named("strips");

    void OnMoveStrips(float val)
    {
        BlueStrip.AnchoredPosition = BlueStrip.AnchoredPosition with { X = -val };
        YellowStrip.AnchoredPosition = YellowStrip.AnchoredPosition with { X = val };
    }
}
