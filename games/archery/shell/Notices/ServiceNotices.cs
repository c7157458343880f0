using System.Text.Json.Nodes;

namespace SportsGame.Archery;

/// <summary>The screen that stands in for the game during maintenance.</summary>
internal sealed class MaintenanceMode : NamedScreen;

/// <summary>Says once, when the shell opens, whether the connection is lost.</summary>
internal sealed class ConnectionLost(SceneObject network) : Component
{
    public void connection()
    {
        if (NetworkCheck.IsInternetConnection()) ConClosePop();
        else ConLostPop();
    }

    public void ConLostPop() => network.Scaled(1);

    public void ConClosePop() => network.Scaled(0);

    protected override void OnStart() => connection();
}

/// <summary>A server's word about the version.</summary>
internal sealed class VersionCheck : Component
{
    public Notice MainPopup = null!;
    public string title = "", description = "";

    public void SetversionData(JsonNode? reply)
    {
        MainPopup.Open();
        (title, description) = (reply.Field("title").Text(), reply.Field("description").Text());
        (MainPopup.Popup.Title.Text, MainPopup.Popup.Text.Text) = (title, description);
    }

    public void OnCLickOkBtn() => MainPopup.Close();

    /// <summary>Would tell the server which version was seen; it has nobody to tell.</summary>
    public void SentEventVersion() { }
}

/// <summary>Offers or demands an update.</summary>
internal sealed class VersionUpdate : Component
{
    /// <summary>Where the update button stands beside the later button, and alone.</summary>
    public static readonly Vector2 BesideLater = new(100, 40), Alone = new(0, 40);

    public Popup Popup = null!;
    public SceneObject laterBtn = null!;
    public Button UpdateBtn = null!;

    public void Show(bool optional)
    {
        (Popup.Title.Text, Popup.Text.Text) = optional
            ? ("New Version Available", "New version with exciting features is available. Download Now!")
            : ("Mandatory Version Update",
                "New version with exciting features is available, you must upgrade to play this game!");
        laterBtn.Active = optional;
        UpdateBtn.Element.AnchoredPosition = optional ? BesideLater : Alone;
        Popup.Scaled(1);
        Owner.TweenValue(0f, 1f, OnValChange).Over(0.5f, Ease.OutExpo).RealTime().Named("show");
    }

    /// <summary>Shrinks the card away; the prompt itself stays until <see cref="HideParent"/>.</summary>
    public Tween Hide() =>
        Owner.TweenValue(1f, 0f, OnValChange).Over(0.5f, Ease.OutBounce).RealTime().Named("show");

    public void HideParent() => Popup.Scaled(0);

    void OnValChange(float value) => Popup.Card.Scaled(value);
}
