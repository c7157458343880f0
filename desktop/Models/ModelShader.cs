/*
 * Compiles one variant of the shader from embedded GLSL and feeds it its uniforms. The constructor
 * turns the features into defines, builds both stages and looks up the uniforms' locations. Use
 * has to come before SetView and SetObject, because OpenGL writes uniforms to the program in use.
 * SetView is needed once per view, which the caller tracks in ViewNumber, and SetObject before
 * each draw.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace SportsGame.Desktop;

/// <summary>One compiled variant of the model shader.</summary>
internal sealed unsafe class ModelShader : IDisposable
{
    const int Vec4 = (int)Raylib_cs.ShaderUniformDataType.Vec4;

    /// <summary>The share of its distance by which each decal level comes nearer to the camera.</summary>
    const float DecalStep = 0.0005f;

    /// <summary>
    /// SetView sends its values by position, so this order and the one there must change together.
    /// </summary>
    static readonly string[] ViewUniforms =
    [
        "eye", "viewRight", "viewUp", "viewForward", "toSun", "toSky",
        "sunColor", "skyColor", "groundColor", "rimColor", "fogColor", "fogRange",
    ];

    readonly uint program;
    readonly int[] viewLocations;
    readonly int viewProjection;
    readonly int pose;
    readonly int normalPose;
    readonly int tint;
    readonly int finish;
    readonly int motion;

    public ModelShader(ShaderFeatures features)
    {
        string defines = string.Concat(Enum.GetValues<ShaderFeatures>()
            .Where(feature => features.HasFlag(feature))
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n"));
        program = Gpu.LoadShader(Source("out", "vertex"), Source("in", "fragment"));
        if (program == 0 || program == Rlgl.GetShaderIdDefault())
            Log.Exception(new InvalidOperationException($"The graphics driver refused the model shader for {features}."));
        viewLocations = Array.ConvertAll(ViewUniforms, Locate);
        // The field's name is also the uniform's name in GLSL, so the two must be renamed
        // together.
        viewProjection = Locate(nameof(viewProjection));
        pose = Locate(nameof(pose));
        normalPose = Locate(nameof(normalPose));
        tint = Locate(nameof(tint));
        finish = Locate(nameof(finish));
        motion = Locate(nameof(motion));

        // GLSL wants the version line first. PASSED differs by stage, so that shared text can
        // declare once what the vertex stage hands to the fragment stage.
        string Source(string passed, string stage) =>
            $"#version 330\n#define PASSED {passed}\n{defines}{Read("common")}{Read(stage)}";
    }

    /// <summary>The number of the view whose camera and light it was last given.</summary>
    public long ViewNumber { get; set; }

    public void Use() => Rlgl.EnableShader(program);

    public void SetView(in CameraView view, Lighting light)
    {
        var camera = view.Camera;
        // Some fourth numbers carry extras: 0 for an orthographic camera or 1 for another, the
        // height of a pixel at distance 1, and the game time. Fog from 50 to 150 is sent as 50 and
        // 0.01; the lower limit avoids dividing by zero when both ends meet.
        ReadOnlySpan<Vector4> values =
        [
            new(view.Eye, camera.Orthographic ? 0 : 1),
            new(camera.Transform.Right, 2 * camera.HalfSizeAt(1).Y / view.Height),
            new(camera.Transform.Up, Time.Game),
            new(camera.Transform.Forward, 0),
            new(-light.SunDirection.Normalized, 0),
            new(light.Up.Normalized, 0),
            Channels(light.Sun), Channels(light.Sky), Channels(light.Ground), Channels(light.Rim), Channels(light.Fog),
            new(light.FogStart, 1 / Math.Max(light.FogEnd - light.FogStart, 1e-3f), 0, 0),
        ];
        for (int i = 0; i < values.Length; i++)
            Set(viewLocations[i], values[i]);
        Gpu.SetMatrix(viewProjection, view.ViewProjection);
    }

    public void SetObject(in MeshDraw draw)
    {
        var material = draw.Material;
        Gpu.SetMatrix(pose, draw.Pose);
        // Normals need the inverse transpose to stay square to a surface that is scaled unevenly;
        // a variant without this uniform skips the work.
        if (normalPose >= 0 && Matrix4x4.Invert(draw.Pose, out var inverse))
            Gpu.SetMatrix(normalPose, Matrix4x4.Transpose(inverse));
        Set(tint, Channels(material.Color * draw.Tint));
        Set(finish, new Vector4(material.Gloss, material.StringWidth, material.Blend == Blend.Additive ? 0 : 1, 0));
        // Markings, at decal level 5, come nearer by 0.0025 of their distance, and shadows, at
        // level 6, by 0.003.
        Set(motion, new Vector4(draw.TextureOffset, draw.Hop, material.Decal * DecalStep));
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(program);

    int Locate(string uniform)
    {
        using var name = Raylib_cs.Utf8StringUtils.ToUtf8Buffer(uniform);
        return Rlgl.GetLocationUniform(program, name.AsPointer());
    }

    static void Set(int location, Vector4 value)
    {
        // The location is negative when a variant does not use the uniform, which is normal, so it
        // is passed over.
        if (location >= 0)
            Rlgl.SetUniform(location, &value, Vec4, 1);
    }

    static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ModelShader).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
