namespace SportsGame.Kit;

/// <summary>Whole skies, each with the light that goes with it. They are infinitely far away, so they suit any units.</summary>
public static class Skies
{
    /// <summary>White light from high up, with a cool rim.</summary>
    public static readonly Lighting Floodlit = new()
    {
        SunDirection = new Vector3(0.35f, -0.8f, 0.5f),
        Sun = new Color(0.54f, 0.52f, 0.44f),
        Sky = new Color(0.56f, 0.60f, 0.72f),
        Ground = new Color(0.48f, 0.44f, 0.52f),
        Rim = new Color(0.30f, 0.38f, 0.55f),
    };

    static readonly Material Cutout = Material.Overlay with { IsSky = true };

    /// <summary>Blue with clouds, over hills and trees.</summary>
    public static SceneObject Day(Scene scene)
    {
        scene.Light(new Lighting());
        var sky = scene.Sky(Color.Hex(0x2F86F2), Color.Hex(0xD2EEFF), 40);
        AddClouds(sky);
        AddHorizon(sky, "Stadium/hills", degrees: 7.5f);
        return sky;
    }

    /// <summary>Deep blue with stars, over a lit city.</summary>
    public static SceneObject Night(Scene scene)
    {
        scene.Light(Floodlit);
        var sky = scene.Sky(Color.Hex(0x111B52), Color.Hex(0x4668CC), 45);
        AddStars(sky);
        AddHorizon(sky, "Stadium/skyline", degrees: 15);
        return sky;
    }

    /// <summary>Scatters clouds over a sky of your own. They are its child "Clouds".</summary>
    public static void AddClouds(SceneObject sky)
    {
        const int Count = 16;
        var random = new RandomStream(5);
        var clouds = new MeshBuilder();
        for (int i = 0; i < Count; i++)
        {
            float width = random.Range(0.2f, 0.34f), half = i % 3 == 0 ? 0 : 0.5f;
            clouds.Turned(-random.Range(9f, 14f) - i % 2 * 10, (i + random.Range(0, 0.6f)) * 360 / Count, 0).Push()
                .Uv(0, half, 1, half + 0.5f).At(0, 0, 1).Quad(width, width * 0.375f).Pop();
        }

        sky.Child("Clouds").Model(clouds.Build(), Cutout with { Texture = Catalogue.Picture("Stadium/clouds") });
    }

    /// <summary>Scatters stars over a sky of your own.</summary>
    public static void AddStars(SceneObject sky)
    {
        var random = new RandomStream(7);
        var stars = new MeshBuilder();
        for (int i = 0; i < 420; i++)
        {
            float size = random.Range(0.003f, 0.006f);
            stars.Turned(-random.Range(10f, 65f), random.Range(0f, 360f), 0).Push()
                .Color(Color.White.WithAlpha(random.Range(0.25f, 0.9f))).At(0, 0, 1).Quad(size, size).Pop();
        }

        sky.Child("Stars").Model(stars.Build(), Cutout with { Pattern = Pattern.Disc });
    }

    /// <summary>Wraps a picture round the horizon four times.</summary>
    static void AddHorizon(SceneObject sky, string picture, float degrees)
    {
        const float BelowTheHorizon = -0.02f;
        float top = MathF.Tan(degrees * Maths.ToRadians);
        var band = new MeshBuilder().Uv(0, 0.02f, 4, 0.98f).Surface(32, 1, (u, v) =>
            new Vector3(Maths.Sin(360 * u), float.Lerp(BelowTheHorizon, top, v), Maths.Cos(360 * u)));
        sky.Child("Horizon").Model(band.Build(), Cutout with { Texture = Catalogue.Picture(picture) });
    }

}
