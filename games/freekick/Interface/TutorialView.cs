namespace SportsGame.FreeKick;

/// <summary>The tutorial's two hands and its caption. None of them stops the pointer.</summary>
/// <param name="Hint">The everyday advice, which gives way to a lesson.</param>
internal sealed record TutorialView(
    SceneObject tutorialsPanel, SceneObject swipeHand, SceneObject dragHand, Label tutorialsText, SceneObject Hint)
{
    public void Show(SceneObject hand, string text)
    {
        (tutorialsPanel.Active, Hint.Active) = (true, false);
        (swipeHand.Active, dragHand.Active) = (hand == swipeHand, hand == dragHand);
        tutorialsText.Text = text;
    }

    public void Hide() => (tutorialsPanel.Active, Hint.Active) = (false, true);
}
