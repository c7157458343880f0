namespace SportsGame.Hub;

/// <summary>The pictures that count a match in, one a second.</summary>
public static class Countdown
{
    public const int Steps = 5;

    /// <summary>The folder of the pictures, and of "05", which ends a match.</summary>
    public const string Folder = "Count/";

    static readonly Clip PopIn = new Clip().Scale((0, 0.3f), (0.25f, 1, Ease.OutBack));

    /// <summary>The hidden pictures, that far above the middle. The last is shown first.</summary>
    public static List<SceneObject> Build(Widget parent, float height) =>
        [.. Enumerable.Range(0, Steps).Select(count => AddStep(parent, count, height))];

    /// <summary>Shows the pictures below the index <paramref name="from"/> in turn, and whistles with the last.</summary>
    public static IEnumerable<Wait> Show(List<SceneObject> pictures, int from)
    {
        pictures[from - 1].ScaleTo(1).Over(1).PingPong();
        for (int step = 1; step <= Steps; step++)
        {
            var picture = pictures[from - step];
            picture.Active = true;
            if (step == Steps) BonceSoundManager.inst.PlayClick(BonceSoundManager.StartWhistle);
            else if (step > 1) BonceSoundManager.PlayEffect(Sounds.Countdown);
            yield return Wait.Seconds(1);
            picture.Active = false;
        }
    }

    static SceneObject AddStep(Widget parent, int count, float height)
    {
        var step = parent.Child($"Count{count}").At(0, height).Scaled(count == Steps - 1 ? 0.8f : 1).Hidden();
        step.Image("Picture", Folder + count).Owner.Animated(PopIn);
        return step.Owner;
    }
}
