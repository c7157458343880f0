/*
 * Adapts the shared loading indicator and strip transition to this scene, each publishing its
 * instance through Inst on creation.
 */
namespace SportsGame.TableTennis;

/// <summary>The scene's loading indicator.</summary>
internal sealed class TableTennis_Loading : LoadingIndicator
{
    public static TableTennis_Loading Inst = null!;

    /// <summary>
    /// Looked up at each read, so it follows later changes to the threshold.
    /// </summary>
    protected override float Patience => TableTennis_GS.Inst.UIClickThresholdTime;

    protected override void OnCreate() => Inst = this;
}

/// <summary>The scene's sliding strips.</summary>
internal sealed class TableTennis_UITransition : StripTransition
{
    public static TableTennis_UITransition Inst = null!;

    protected override void OnCreate() => Inst = this;
}
