/*
 * Spaces out the messages in the bubble. showMessage displays at once or sets a timer, and Display
 * notes the time from which the next call reckons its delay. Display then starts the hide timer,
 * or for the waiting message a countdown that keeps rewriting the text.
 */
namespace SportsGame.PoolVariant;

// The message bubble.
internal sealed partial class Pool_UIHandler
{
    public const string ShowBubble = "ShowBubble", HideBubble = "HideBubble";

    const float MessageSpacing = 6, MessageSeconds = 5, CountdownStep = 2;

    public required Animator _MessageBubble;
    public required Label _MessageBubbleText;

    /// <summary>
    /// Minus infinity makes the first message's elapsed time infinite, so it shows without delay.
    /// </summary>
    float _MessageTime = float.NegativeInfinity, _waitingforopponents;

    /// <summary>Shows a message, or holds it back until the last one has had its time.</summary>
    public void showMessage(string message)
    {
        // A call 2 s after the last display is held back for 4 s more.
        float elapsed = Time.Game - _MessageTime;
        if (elapsed > MessageSpacing) Display(message);
        else After(MessageSpacing - elapsed, () => Display(message));
    }

    public void hideBubble() => _MessageBubble.Play(HideBubble);

    void Display(string message)
    {
        (_MessageBubbleText.Text, _MessageTime) = (message, Time.Game);
        _MessageBubble.Play(ShowBubble);
        if (message.Contains(Pool_StaticData.waitingForOpponent)) StartRoutine(CountDown());
        else After(MessageSeconds, hideBubble);
    }

    IEnumerator<Wait> CountDown()
    {
        // Drops by one every two seconds, so a start of 10 lasts 20 s unless the opponent becomes
        // active first.
        _waitingforopponents = Pool_StaticData.photonDisconnectTimeout;
        do
        {
            yield return Wait.Seconds(CountdownStep);
            _waitingforopponents--;
            if (!_MessageBubbleText.Text.Contains("disconnected from room"))
                _MessageBubbleText.Text = $"{Pool_StaticData.waitingForOpponent} {_waitingforopponents:0}";
        }
        while (_waitingforopponents > 0 && !gameManager.opponentActive);
    }
}
