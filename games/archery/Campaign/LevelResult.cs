/*
 * Shows how a level ended: Open fills in the texts and grows the panel, then star_anim, run as a
 * routine, plays the stars won. After a defeat, DressAsLost comes before Open and star_anim is not
 * run. The star arrays need an entry for each star won, but pin and Bomb need three whatever the
 * count.
 */
namespace SportsGame.Archery;

/// <summary>The panel that ends a level, with its stars.</summary>
internal sealed class LevelResult : Component
{
    /// <summary>Where the small buttons go when there is no Next above them.</summary>
    static readonly Vector2 ButtonsAfterLoss = new(56, 4);

    public required SceneObject btn_netxt, level_wing_logo, Level_lost_text;
    public required Element win_btn_panal, Ground;
    public required Label Heading, Total;
    public required Animator[] Star_anim, star_blast, pin;
    public required SceneObject[] Shin;
    public required Confetti[] Bomb;

    /// <summary>The flags that fly in the three stars.</summary>
    public static IReadOnlyList<string> StarFlags { get; } = ["Star1", "Star2_shoot", "Star3_shoot"];

    public void Open(int level, int total, int target)
    {
        (Heading.Text, Total.Text) = ($"Level {level}", $"{total} / {target}");
        Owner.ScaleTo(x: 1, y: 1).Over(0.4f, Ease.OutExpo);
    }

    public void DressAsLost()
    {
        btn_netxt.Active = false;
        foreach (var arrow in pin) arrow.Owner.Active = false;
        // Must precede the next line, which overwrites the old height. Buttons at -60 would give a
        // margin of 4 + 60 = 64, the distance they rise; a second call would give 0.
        Ground.Stretched(0, 0, 0, bottom: ButtonsAfterLoss.Y - win_btn_panal.AnchoredPosition.Y);
        win_btn_panal.AnchoredPosition = ButtonsAfterLoss;
        GS.All_Pop_Motion_Close(level_wing_logo);
        GS.All_Pop_Motion(Level_lost_text);
    }

    public IEnumerator<Wait> star_anim(int Star_get)
    {
        for (int i = 0; i < Star_get; i++)
        {
            if (i > 0) yield return Wait.Seconds(0.3f);
            Star_anim[i].SetBool(StarFlags[i], true);
            yield return Wait.Seconds(0.6f);
            star_blast[i].SetTrigger("Burst");
            Archery_SoundManager.Click();
        }

        // Reached once the last blast has played: for two stars, after 0.6 + 0.3 + 0.6 = 1.5
        // seconds.
        for (int i = 0; i < Star_get; i++) Shin[i].Active = true;
        yield return Wait.Seconds(0.4f);
        Archery_SoundManager.Inst.PlaySFX(Sfx.Pins);
        pin[0].SetBool("pin1", true);
        yield return Wait.Seconds(0.8f);
        Bomb[0].Burst();
        pin[1].SetBool("pin2", true);
        pin[2].SetBool("pin3", true);
        yield return Wait.Seconds(0.8f);
        Bomb[1].Burst();
        Bomb[2].Burst();
    }
}
