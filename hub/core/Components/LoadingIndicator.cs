namespace SportsGame.Hub;

/// <summary>A turning ring over the whole screen, which hides itself if nothing else does.</summary>
public abstract class LoadingIndicator : Component
{
    /// <summary>Has the triggers "Play", "PlayHD" and "Stop".</summary>
    public Animator anim = null!;

    /// <summary>The seconds after which it gives up.</summary>
    protected abstract float Patience { get; }

    /// <summary>Makes an indicator of that kind, hidden.</summary>
    public static T Build<T>(Widget canvas) where T : LoadingIndicator, new()
    {
        var cover = canvas.Dimmer("Loading").Scaled(0);
        var ring = cover.Child("Ring").Sized(120).Add(new Ring { Thickness = 14, FillAmount = 0.7f });
        var turning = new Clip().Looping().TurnZ((0, 0), (1, -360, Ease.Linear));
        var animator = ring.Owner.Animated("Still", new Clip()).State("Turning", turning)
            .OnTrigger("Play", to: "Turning").OnTrigger("PlayHD", to: "Turning").OnTrigger("Stop", to: "Still");
        return cover.Add(new T { anim = animator });
    }

    public void ShowLodingIndicator()
    {
        if (Transform.LocalScale.X >= 1) return;

        Owner.Scaled(1);
        anim.SetTrigger(Scenes.Current.Name == "Menu" ? "PlayHD" : "Play");
        After(Patience, HideLodingIndicator);
    }

    public void HideLodingIndicator()
    {
        CancelTimer(nameof(HideLodingIndicator));
        Owner.Scaled(0);
        anim.SetTrigger("Stop");
    }
}
