/*
 * Runs the display around the table from the opening message to the result. OnStart fills in the
 * names and picks the first clock; after that OnFrame drives the running clock and the back key.
 * The leave and information panels go through Open and ClosePanels, and other classes read
 * IsPanelShown to ignore the pointer meanwhile. At the end CreateResult shows a banner, and
 * SetWinningText later fills the result from the handler's verdict and the game manager's counts.
 */
namespace SportsGame.PoolVariant;

/// <summary>What is shown around the table: names, clocks, messages and the result.</summary>
internal sealed partial class Pool_UIHandler : TableComponent
{
    const float ResultDelay = 5, WinnerDelay = 2;

    public static Pool_UIHandler Instance = null!;

    /// <summary>The seat whose turn it was at the last look, which is taken once a second.</summary>
    public int _TurnCounter;

    public required Popup _LeavePanel, _InformationPanel;
    public required ResultLayout _LevelCompletePanel;

    /// <summary>The cup beside the result's buttons, and the rays that turn behind it.</summary>
    public required Image _ResultCup, _ResultSun;
    public required Banner _WonMessage;

    /// <summary>The user's, then the opponent's.</summary>
    public required Label[] _PlayerName;

    public required Label _PrizeText;

    /// <summary>Tells the user's group, with one of the two pictures.</summary>
    public required Image _typeshandle;

    public required Picture? _solids, _stripes;

    public bool IsPanelShown => _LeavePanel.IsShown || _InformationPanel.IsShown;

    public void CreateResult()
    {
        _WonMessage.Show(Handler._IsPlayerWon ? "BLACK DOWN!" : "GAME OVER", Handler._IsPlayerWon ? Tone.Green : Tone.Red);
        After(ResultDelay, SetWinningText);
    }

    public void ShowWinnerAfterGettingWinner() => After(WinnerDelay, () => _WonMessage.Show("YOU WON !", Tone.Green));

    public void SetSprite() => _typeshandle.Picture = _solids;

    /// <summary>
    /// 0 stands for solids, any other value for stripes.
    /// </summary>
    public void SetSpriteOfOpponents(int value) => _typeshandle.Picture = value != 0 ? _stripes : _solids;

    public void Open(Popup panel)
    {
        // Once the result is up, neither panel may cover it.
        if (_LevelCompletePanel.Element.IsShown) return;

        // The slider ignores a release beneath an open panel, so a pull still held here would
        // leave the cue drawn back.
        Handler._ShowPowerHandler.LetGo();
        panel.Show();
    }

    /// <summary>How many balls of a seat's group are down.</summary>
    public static int PottedBy(int seat) => !gameManager.playersHaveTypes ? 0
        : gameManager.offlinePlayer1OwnSolid == (seat == Pool_GameManager.User) ? gameManager.solidPoted
        : gameManager.stripedPoted;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        (_PlayerName[0].Text, _PlayerName[1].Text) = (Match.User.Name, Match.Opponent.Name);
        showMessage(Pool_StaticData.youAreBreaking);
        // The user's clock is the default; without roomOwner the opponent's runs first.
        if (!gameManager.roomOwner) _ImageCounter = Pool_GameManager.Computer;
        Every(1, CheckPlayerTurn, first: 1);
    }

    protected override void OnFrame()
    {
        if (!gameManager.stopTimer) RunClock();
        if (Input.Pressed(Key.Back)) GoBack();
    }

    void GoBack()
    {
        // One press undoes one thing, the topmost first: an open panel, then the big spin ball.
        // Only with neither open does it ask about leaving.
        if (IsPanelShown) ClosePanels();
        else if (Cue._isspinsaw) Cue._CueSpinHandle.hideController();
        else Open(_LeavePanel);
    }

    void ClosePanels()
    {
        _LeavePanel.Hide();
        _InformationPanel.Hide();
    }

    void CheckPlayerTurn() => _TurnCounter = gameManager.offlinePlayerTurn;

    void SetWinningText()
    {
        var (panel, won) = (_LevelCompletePanel, Handler._IsPlayerWon);
        // A panel may have been opened during the delay since CreateResult, and would otherwise
        // stay up with the result.
        ClosePanels();
        panel.Scaled(1).ShowOutcome(won ? 1 : -1);
        panel.Title.Text = won ? "YOU WON !" : "YOU LOSE !";
        if (won)
        {
            _ResultSun.Owner.RotateBy(z: -360).Over(12, Ease.Linear).Loop().RealTime();
            _ResultCup.Owner.ScaleFrom(0).Over(0.5f, Ease.OutBack).RealTime();
        }
        // Both scores are 0 if the game ended before the groups were settled.
        panel.User.Score.Text = $"{PottedBy(Pool_GameManager.User)}";
        panel.Opponent.Score.Text = $"{PottedBy(Pool_GameManager.Computer)}";

        // The reason names whoever's turn it still is, not the winner. If the computer pots the
        // black early, the user wins and the line reads the computer's name with "potted the black
        // too soon".
        string shooter = gameManager.IsUsersTurn ? "You" : _PlayerName[1].Text;
        panel.AddLine("Reason", shooter + (gameManager.IsGroupComplete ? " potted the black" : " potted the black too soon"));
        Speaker.Stop(Sfx.Runner);
        Speaker.Play(won ? Sfx.Won : Sfx.Lost);
    }
}
