using System.Text.Json.Nodes;

namespace SportsGame.Hub;

/// <summary>The election poll: the two candidates' cards with their points, and the player's pick of a side.</summary>
public sealed partial class ElectionPollHandle : Component
{
    /// <summary>A stored key whose presence says that the player has picked a side.</summary>
    public const string PickedKey = "isPresidantSelected";

    const float SpinnerDegreesPerSecond = 150;

    /// <summary>The poll of the dashboard that is loaded.</summary>
    public static ElectionPollHandle Inst = null!;

    /// <summary>The background of the picked candidate's button, and of the other.</summary>
    public Picture? selectimage, unselectimage;

    /// <summary>The candidates' buttons, each tagged with its candidate's id.</summary>
    public SceneObject[] playerbuttons = [];

    /// <summary>The cards of the board's first and second record.</summary>
    public CandidateCard _1 = null!, _2 = null!;

    /// <summary>What shows until the board arrives: a note, and the spinner.</summary>
    public SceneObject _3 = null!, Loder = null!;

    /// <summary>Raised when a board has been put on the cards. The dashboard rewinds its strip of games then.</summary>
    public event Action? BoardShown;

    /// <summary>Fills the cards from a board that <see cref="WebAPI"/> has found sound.</summary>
    public void SetDataToElectionPoll(JsonNode data)
    {
        Loder.Scaled(0);
        _1.Show(data, record: 0);
        _2.Show(data, record: 1);
        _3.Active = false;
        Reselect();
        BoardShown?.Invoke();
    }

    /// <summary>The player has clicked a candidate's button.</summary>
    public void selectplayerbtn(SceneObject button)
    {
        BonceSoundManager.inst.PlayClick(BonceSoundManager.Click);
        Stored.SetString(PickedKey, "YES");
        selectplayer(button);
    }

    /// <summary>Makes that button's candidate the player's side. Nobody looks picked until the player has clicked.</summary>
    public void selectplayer(SceneObject button)
    {
        Stored.SetString("userid", button.Tag);
        BonceGameManager.Inst.RestoreCandidate();
        foreach (var entry in playerbuttons)
        {
            bool picked = entry.Tag == button.Tag && Stored.Has(PickedKey);
            entry.Require<Image>().Picture = picked ? selectimage : unselectimage;
            entry.GetInParents<CandidateCard>()!.ShowPicked(picked);
        }
    }

    /// <summary>Selects the stored side again, a frame from now.</summary>
    public IEnumerator<Wait> selectdefaultplayer()
    {
        yield return Wait.Frame;
        BonceGameManager.Inst.RestoreCandidate();
        selectplayer(playerbuttons.First(button => button.Tag == BonceGameManager.Inst.userid));
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnEnable()
    {
        WebAPI.inst.BoardArrived += SetDataToElectionPoll;
        WebAPI.inst.BoardFetched += Reselect;
        Reselect();
    }

    protected override void OnDisable()
    {
        WebAPI.inst.BoardArrived -= SetDataToElectionPoll;
        WebAPI.inst.BoardFetched -= Reselect;
    }

    protected override void OnFrame() => Loder.Transform.Rotate(0, 0, -SpinnerDegreesPerSecond * Time.Delta);

    void Reselect() => StartRoutine(selectdefaultplayer());
}
