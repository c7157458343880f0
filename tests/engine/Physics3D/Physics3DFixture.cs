namespace SportsGame.Engine.Tests;

/// <summary>An empty scene, and the few things that most 3D physics tests put in it.</summary>
public abstract class Physics3DFixture : IDisposable
{
    private protected Bench Bench { get; private set; } = new Bench().Load(_ => { });

    protected List<string> Reports { get; } = [];

    public void Dispose()
    {
        Bench.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Restart()
    {
        Bench.Dispose();
        Bench = new Bench().Load(_ => { });
    }

    protected static SceneObject Add(string name = "") => Scenes.Current.Add(name);

    /// <summary>A floor whose top is at y = 0.</summary>
    protected static SceneObject Floor(PhysicsMaterial? material = null) =>
        Add("Floor").At(0, -1, 0).Box3D(1000, 2, 1000, material);

    /// <summary>A weightless, frictionless ball.</summary>
    protected static Body3D Ball(string name, Vector3 at, Vector3 velocity = default, float radius = 0.3f, float bounce = 1) =>
        Add(name).At(at).Sphere3D(radius, PhysicsMaterial.Slick(bounce))
            .Add(new Body3D { UseGravity = false, Velocity = velocity });

    private protected Witness3D Watch(SceneObject item, bool stays = false) => item.Add(new Witness3D(Reports, stays));

    /// <summary>Makes a step last one frame, and runs that many.</summary>
    protected void Steps(int count)
    {
        Time.Scale = (float)(Time.Step / Time.FrameLength);
        Bench.Frames(count);
    }

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
