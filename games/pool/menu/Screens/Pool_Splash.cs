/*
 * Runs a timed logo sequence in real seconds as soon as it starts, and loads the menu scene about
 * 2.3 seconds later.
 */
namespace SportsGame.Pool;

/// <summary>The pool game's own way into its menu. The hub goes to the menu directly.</summary>
internal sealed class Pool_Splash : Component
{
    public required Element LogoIcon, Logo, div;

    protected override void OnStart() => StartRoutine(Play());

    static void FadeOut(Element part, float seconds) =>
        part.Owner.TweenValue(1, 0, alpha => part.Opacity = alpha).Over(seconds).RealTime();

    IEnumerator<Wait> Play()
    {
        Pool_SoundManager.Inst.StopBG();
        LogoIcon.Owner.ScaleTo(x: 1, y: 1).Over(1, Ease.OutExpo).RealTime();
        yield return Wait.RealSeconds(2);
        FadeOut(LogoIcon, 0.3f);
        Logo.Owner.ScaleTo(x: 3, y: 3).Over(1, Ease.OutExpo).RealTime();
        FadeOut(Logo, 0.4f);
        div.Hidden();
        // Matches the icon's fade. The logo's fade (0.4 s) and growth (1 s) are still running when
        // the menu is loaded.
        yield return Wait.RealSeconds(0.3f);
        Scenes.Load(PoolModule.MenuScene);
    }
}
