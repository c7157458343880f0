namespace SportsGame.Hub;

/// <summary>What the hub asks of the running match. One component of a game's scene implements it.</summary>
public interface IMatch
{
    /// <summary>True from the deciding moment until the match is continued. Back and pause do nothing then.</summary>
    bool IsDecided { get; }

    /// <summary>True while the result screen is showing.</summary>
    bool IsResultShown { get; }

    /// <summary>False while the scene is used for something that is no match, so that leaving it counts no loss.</summary>
    bool IsCounted => true;

    /// <summary>What stays in the statistics if the app is ended while it is in the background; null for nothing.</summary>
    Tally? ProvisionalResult => IsResultShown ? null : Tally.Lost;

    /// <summary>What the result screen records when the player leaves it: true for a win, false for a loss, null for
    /// nothing. Asked when a continue starts the match again, which leaves the result screen by another way.</summary>
    bool? Verdict => null;

    /// <summary>Resumes the match after a rewarded video. Only games that continue in place are asked.</summary>
    void Continue()
    {
    }

    /// <summary>The player has confirmed the exit pop-up. The hub counts the loss and changes the scene.</summary>
    void Leave()
    {
    }
}
