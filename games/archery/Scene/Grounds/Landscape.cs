namespace SportsGame.Archery;

/// <summary>Gathers the scenery of a ground into one mesh. A prop is one unit tall, and stands on its origin.</summary>
internal sealed class Landscape(int seed)
{
    /// <summary>Up to here the right of the lane is left to the camera that watches the computer archer.</summary>
    const float CameraRoom = 5;

    readonly MeshBuilder mesh = new MeshBuilder().Flat();
    readonly RandomStream luck = new(seed);

    /// <summary>Stands props on both sides of the lane, most of them near it, where the narrow view sees them.</summary>
    public void Scatter(int count, float inner, Action<MeshBuilder, RandomStream> prop, float size)
    {
        for (int i = 0; i < count; i++)
        {
            float z = float.Lerp(-2, 56, (i + luck.Value) / count), outward = luck.Value;
            float x = inner + 16 * outward * outward;
            Stand(i % 2 == 0 && z > CameraRoom ? x : -x, z, size * luck.Range(0.7f, 1.2f), prop);
        }
    }

    /// <summary>Strews small things over the ground in front of the archer.</summary>
    public void Sprinkle(int count, Action<MeshBuilder, RandomStream> prop, float size, float clearOf = 0)
    {
        for (int i = 0; i < count; i++)
        {
            float ahead = luck.Value, x = luck.Range(clearOf, 3.6f);
            Stand(i % 2 == 0 ? x : -x, 28 * ahead * ahead - 1, size * luck.Range(0.6f, 1.2f), prop);
        }
    }

    /// <summary>Closes the horizon.</summary>
    public void Skyline(Action<MeshBuilder, RandomStream> prop, float height)
    {
        for (float bearing = -115; bearing <= 50; bearing += 11)
        {
            float distance = luck.Range(130f, 170f);
            Stand(Maths.Sin(bearing) * distance, Maths.Cos(bearing) * distance, height * luck.Range(0.65f, 1.15f), prop);
        }
    }

    public Landscape Place(float x, float z, float size, Action<MeshBuilder> prop)
    {
        prop(mesh.At(x, 0, z).Scaled(size).Push());
        mesh.Pop();
        return this;
    }

    public void AddTo(SceneObject ground) => ground.Child("Scenery").Model(mesh.Build());

    void Stand(float x, float z, float size, Action<MeshBuilder, RandomStream> prop)
    {
        prop(mesh.At(x, 0, z).Turned(0, luck.Range(0f, 360f), 0).Scaled(size).Push(), luck);
        mesh.Pop();
    }
}
