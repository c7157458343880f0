using Rlgl = Raylib_cs.Rlgl;

namespace SportsGame.Desktop;

/// <summary>Draws a camera's solid models, then the sky behind them, then what lies on them: decals, markings, shadows.</summary>
internal sealed partial class ModelPass(PictureTextures textures) : IDisposable
{
    const int CullFront = 0;
    const int CullBack = 1;

    static readonly Comparison<MeshDraw> ByRank = (a, b) => a.Rank.CompareTo(b.Rank);

    readonly Dictionary<ShaderFeatures, ModelShader> shaders = [];
    readonly GpuMeshes meshes = new();
    readonly List<MeshDraw> solids = [];
    readonly List<MeshDraw> skies = [];
    readonly List<MeshDraw> decals = [];
    CameraView view;
    long viewNumber;

    public void NextFrame() => meshes.FreeUnused(ModelWorld.Current);

    /// <summary>Draws into the cleared viewport. True if it wrote depth, which then hides what is painted behind.</summary>
    public bool Draw(in CameraView cameraView)
    {
        view = cameraView;
        viewNumber++;
        var world = ModelWorld.Current;
        Gather(world);

        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        DrawAll(solids);
        DrawAll(skies);
        DrawAll(decals);
        var shadows = new MeshDraw(world.ShadowsOf(view.Camera.Layers), Shade, Matrix4x4.Identity, Color.White);
        if (shadows.MayBeSeen(view))
            DrawShadows(shadows, ShaderInView(shadows));
        return solids.Count > 0;
    }

    /// <summary>Draws something see-through for the same camera, in its turn among the sprites.</summary>
    public void Paint(MeshSource source)
    {
        if (source.CurrentMesh() is not { } mesh)
            return;

        var draw = MeshDraw.Of(source, mesh);
        if (draw.MayBeSeen(view))
            Draw(draw);
        if (draw.Markings is { } lines && lines.MayBeSeen(view))
            Draw(lines);
    }

    public void Dispose()
    {
        meshes.Dispose();
        foreach (var shader in shaders.Values)
            shader.Dispose();
    }

    void Gather(ModelWorld world)
    {
        solids.Clear();
        skies.Clear();
        decals.Clear();
        foreach (var source in world.Sources)
        {
            // Asked for before any is needed, so that a new scene's pictures are rasterised side by side.
            if (source.Material.Texture is { } picture)
                textures.PrepareForModel(picture);
            if (source.IsPainted || !view.Camera.Layers.Has(source.Owner.Layer) || source.CurrentMesh() is not { } mesh)
                continue;

            var draw = MeshDraw.Of(source, mesh);
            if (draw.MayBeSeen(view))
                Queue(draw);
            if (draw.Markings is { } lines && lines.MayBeSeen(view))
                Queue(lines);
        }
    }

    void Queue(in MeshDraw draw)
    {
        const float RanksOfADecalLevel = 10_000;
        if (draw.Material.IsSky)
            skies.Add(draw with { Rank = skies.Count + (draw.Material.Blend == Blend.Opaque ? 0 : RanksOfADecalLevel) });
        else if (draw.Material.Blend != Blend.Opaque)
            decals.Add(draw with { Rank = draw.Material.Decal * RanksOfADecalLevel + decals.Count });
        else
            solids.Add(draw with { Rank = FarSide(draw) });
    }

    /// <summary>Ranking by the far side puts floors and walls last, when most of their pixels are already hidden.</summary>
    float FarSide(in MeshDraw draw) =>
        Vector3.Distance(view.Eye, Vector3.Transform(draw.Mesh.Bounds.Centre, draw.Pose))
        + Vector3.TransformNormal(draw.Mesh.Bounds.Size, draw.Pose).Length() / 2;

    void DrawAll(List<MeshDraw> draws)
    {
        draws.Sort(ByRank);
        foreach (var draw in draws)
            Draw(draw);
    }

    void Draw(in MeshDraw draw) => Draw(draw, ShaderInView(draw));

    /// <summary>The shader for a draw, which knows the camera and the light.</summary>
    ModelShader ShaderInView(in MeshDraw draw)
    {
        var light = ModelWorld.Current.Lighting;
        var shader = ShaderOf(draw.Features(light));
        if (shader.ViewNumber != viewNumber)
        {
            shader.ViewNumber = viewNumber;
            shader.Use();
            shader.SetView(view, light);
        }

        return shader;
    }

    ModelShader ShaderOf(ShaderFeatures features)
    {
        if (!shaders.TryGetValue(features, out var shader))
            shaders[features] = shader = new ModelShader(features);
        return shader;
    }

    void Draw(in MeshDraw draw, ModelShader shader)
    {
        if (draw.Material.Texture is { } picture)
            textures.BindForModel(picture, draw.FilteringIn(view));
        shader.Use();
        shader.SetObject(draw);
        SetState(draw);
        meshes.Draw(draw.Mesh);
    }

    static void SetState(in MeshDraw draw)
    {
        Rlgl.EnableDepthTest();
        bool isOpaque = draw.Material.Blend == Blend.Opaque;
        if (isOpaque)
            Rlgl.DisableColorBlend();
        else
            Rlgl.EnableColorBlend();

        if (isOpaque && !draw.Material.IsSky)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();

        if (draw.Material.IsTwoSided || draw.Mesh.Kind != MeshKind.Surface)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }

        // Our fronts are clockwise, which OpenGL calls the back; a mirrored pose swaps them again.
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(draw.Pose.GetDeterminant() < 0 ? CullBack : CullFront);
    }
}
