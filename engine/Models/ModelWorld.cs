namespace SportsGame.Engine;

/// <summary>Everything three-dimensional that is showing, for the renderer to read.</summary>
public sealed class ModelWorld : EngineSystem
{
    static readonly Lighting Daylight = new();

    readonly List<ShadowBlot> blots = [];
    readonly Mesh shadowMesh = new(MeshKind.Shadow);

    public static ModelWorld Current => Runtime.System<ModelWorld>();

    public List<MeshSource> Sources { get; } = [];
    internal List<Shadow> Shadows { get; } = [];
    internal List<ShadowCatcher> Catchers { get; } = [];

    /// <summary>The scene's light. Every scene starts in daylight.</summary>
    public Lighting Lighting { get; set; } = Daylight;

    /// <summary>Counts the scenes left, so that the renderer knows when to free what it holds for them.</summary>
    public int ScenesLeft { get; private set; }

    /// <summary>The shadows that the objects on some layers cast now, in world space.</summary>
    public Mesh ShadowsOf(LayerMask layers)
    {
        blots.Clear();
        foreach (var shadow in Shadows)
        {
            if (layers.Has(shadow.Owner.Layer))
                shadow.Cast(blots);
        }

        shadowMesh.Clear();
        foreach (var blot in blots)
            blot.AddTo(shadowMesh);
        return shadowMesh;
    }

    public override void SceneUnloaded()
    {
        Lighting = Daylight;
        ScenesLeft++;
    }
}
