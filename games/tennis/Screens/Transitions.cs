/*
 * Gives the shared loading indicator and strip transition a tennis version each, reachable through
 * a static Inst that the newest instance takes over.
 */
namespace SportsGame.Tennis;

/// <summary>The scene's loading indicator.</summary>
internal sealed class TennisLoading : LoadingIndicator
{
    public static TennisLoading Inst = null!;

    /// <summary>
    /// 20 seconds unless TennisGS is changed.
    /// </summary>
    protected override float Patience => TennisGS.Inst.UIClickThresholdTime;

    protected override void OnCreate() => Inst = this;
}

/// <summary>The scene's sliding strips.</summary>
internal sealed class TennisUITransitions : StripTransition
{
    public static TennisUITransitions Inst = null!;

    protected override void OnCreate() => Inst = this;
}
