/*
 * Keeps a GpuMesh for each mesh drawn, and lets go of them in FreeUnused: all when the world's
 * count of scenes left changes, idle ones in a sweep at most every 1800 frames.
 */
namespace SportsGame.Desktop;

/// <summary>Uploads meshes when they are first drawn, and frees them with their scene or once they are out of use.</summary>
internal sealed class GpuMeshes : IDisposable
{
    const int FramesKeptUnused = 1800;

    readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    int scenesLeft;
    long nextSweep;

    public void Draw(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var copy))
            uploaded[mesh] = copy = new GpuMesh();
        copy.Draw(mesh);
    }

    public void FreeUnused(ModelWorld world)
    {
        if (scenesLeft != world.ScenesLeft)
        {
            scenesLeft = world.ScenesLeft;
            Dispose();
        }

        if (Time.Frame < nextSweep)
            return;

        nextSweep = Time.Frame + FramesKeptUnused;
        foreach (var (mesh, copy) in uploaded)
        {
            // A mesh last drawn in frame 100 outlives a sweep in frame 1800, only 1700 frames
            // later, and goes at the next one.
            if (Time.Frame - copy.LastDrawn > FramesKeptUnused && uploaded.Remove(mesh))
                copy.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var copy in uploaded.Values)
            copy.Dispose();
        uploaded.Clear();
    }
}
