namespace SportsGame.Engine;

/// <summary>Fluent ways to give a scene its 3D look.</summary>
public static class ModelBuilders
{
    /// <summary>Draws a mesh here; matte unless another material is given.</summary>
    public static SceneObject Model(this SceneObject target, Mesh mesh, Material? material = null)
    {
        target.Add(new Model { Mesh = mesh, Material = material ?? Material.Matte });
        return target;
    }

    /// <summary>Gives the models on and below this object a soft shadow: slant 0 for a ball, 1 for a figure.</summary>
    public static SceneObject Shadow(this SceneObject target, float slant = 0, float spread = 1)
    {
        target.Add(new Shadow { Slant = slant, Spread = spread });
        return target;
    }

    /// <summary>Lets shadows fall on this object's whole x-z plane.</summary>
    public static SceneObject CatchesShadows(this SceneObject target)
    {
        target.Add<ShadowCatcher>();
        return target;
    }

    /// <summary>Lets shadows fall on a rectangle around this object, such as a table top.</summary>
    public static SceneObject CatchesShadows(this SceneObject target, float sizeX, float sizeZ)
    {
        target.Add(new ShadowCatcher { Size = new Vector2(sizeX, sizeZ) });
        return target;
    }

    /// <summary>Sets the light until the scene is left.</summary>
    public static void Light(this Scene scene, Lighting lighting) => ModelWorld.Current.Lighting = lighting;

    /// <summary>A sky that shades from the horizon up to <paramref name="height"/> degrees. It needs perspective.</summary>
    public static SceneObject Sky(this Scene scene, Color top, Color horizon, float height = 30)
    {
        float topSine = MathF.Sin(float.DegreesToRadians(height));
        var dome = new MeshBuilder()
            .Color(point => Color.Lerp(horizon, top, MathF.Sqrt(Math.Clamp(point.Y / topSine, 0, 1))))
            .Surface(16, 24, (u, v) =>
            {
                // The rows crowd together at the horizon, where the colour changes.
                var (rise, reach) = float.SinCosPi((2 * v - 1) * Math.Abs(2 * v - 1) / 2);
                return new Vector3(float.SinPi(2 * u) * reach, rise, float.CosPi(2 * u) * reach);
            });
        return scene.Add("Sky").Model(dome.Build(), Material.Unlit with { IsSky = true });
    }
}
