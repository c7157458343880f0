/*
 * Feeds TestPlayer.Act an endless run of random gestures, one step at a time. Roam settles on a
 * mood and a number of moves, then alternates a gesture with a short pause. Fidget and Meddle pick
 * the gesture by a weighted draw from Luck, which the seed starts.
 */
namespace SportsGame.Playtest;

/// <summary>Presses, drags and hits keys anywhere, and minimises the window now and then.</summary>
internal sealed class RandomPlayer : TestPlayer
{
    static readonly Key[] Keys =
    [
        Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.Enter, Key.Backspace, Key.A, Key.D, Key.S, Key.J, Key.K,
        Key.B, Key.X, Key.Y, Key.Z, Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6,
    ];

    /// <summary>
    /// Roam runs lazily, so its first draw comes in the first Act, after Begin has put the seeded
    /// Luck in place.
    /// </summary>
    public RandomPlayer(int seed) => Begin(Roam(), seed);

    Vector2 Anywhere => new Vector2(Luck.Value, Luck.Value) * Screen.Size;

    IEnumerable<Gesture> Roam()
    {
        while (true)
        {
            // It sticks to one mood for a while, or it would leave every match within seconds and never see a result.
            bool restless = Luck.Chance(0.5f);
            for (int moves = Luck.Range(10, restless ? 40 : 250); moves > 0; moves--)
            {
                yield return restless ? Fidget() : Meddle();
                yield return Pause(Luck.Range(0, 0.6f));
            }
        }
    }

    /// <summary>
    /// One draw meets rising limits, so an arm's share is the gap below its limit: 0.72 falls in
    /// the 3% for Minimise, and 0.76 upwards goes to Meddle.
    /// </summary>
    Gesture Fidget() => Luck.Value switch
    {
        < 0.6f => AnyButton(),
        < 0.7f => Tap(Key.Escape),
        < 0.73f => Do(Minimise()),
        < 0.76f => Do(Scribble()),
        _ => Meddle(),
    };

    Gesture Meddle() => Luck.Value switch
    {
        < 0.2f => Tap(Anywhere),
        < 0.45f => Swipe(Anywhere, Anywhere, Luck.Range(0.02f, 1)),
        < 0.65f => Flick(),
        _ => Tap(Luck.Pick(Keys), Luck.Range(0.02f, 0.8f)),
    };

    Gesture Flick()
    {
        var from = new Vector2(Luck.Range(0.35f, 0.65f), Luck.Range(0.08f, 0.35f)) * Screen.Size;
        return Swipe(from, from + new Vector2(Luck.Scatter(120), Luck.Range(100f, 600f)), Luck.Range(0.05f, 0.4f));
    }

    Gesture AnyButton()
    {
        var buttons = Ui.VisibleControls().FindAll(control => control.IsReachable);
        // With no button to pick from, the move only passes a frame.
        return buttons.Count == 0 ? NextFrame : Tap(Luck.Pick(buttons).Element.ScreenCentre);
    }

    IEnumerable<Gesture> Scribble()
    {
        Runtime.Current.Devices.Type(Luck.Pick(["Ann", "<b>x", " ", "İß\"{", "0"]));
        Runtime.Current.Devices.Scroll(Luck.Range(-5, 6));
        yield return NextFrame;
    }

    IEnumerable<Gesture> Minimise()
    {
        Runtime.Current.SetBackground(true);
        yield return Pause(Luck.Range(0.1f, 5));
        // Not reached if the player is dropped during the pause; Seat.Vacate then restores the
        // foreground.
        Runtime.Current.SetBackground(false);
    }
}
