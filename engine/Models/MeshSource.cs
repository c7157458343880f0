namespace SportsGame.Engine;

/// <summary>A component that is drawn as a mesh: a model, a line, a trail, particles or a net.</summary>
public abstract class MeshSource : Component, IPaintable
{
    Material material;
    bool isListed;

    private protected MeshSource(Material material) => this.material = material;

    public Material Material
    {
        get => material;
        set
        {
            bool wasPainted = IsPainted;
            material = value;
            if (!isListed || wasPainted == IsPainted)
                return;

            if (wasPainted)
                PaintList.Remove(this);
            else
                PaintList.Add(this);
        }
    }

    /// <summary>Multiplies the material's colour. Its alpha counts only where the material is not opaque.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>What is see-through is painted among the sprites: higher orders over lower ones, then far to near.</summary>
    public int Order { get; set; }

    /// <summary>Slides the texture, in whole pictures.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>How high, in the mesh's units, the shapes built <see cref="MeshBuilder.Hopping"/> jump.</summary>
    public float Hop { get; set; }

    /// <summary>True when it takes its turn among the sprites, and false when it is drawn with the solid scene.</summary>
    public bool IsPainted => material is { Blend: not Blend.Opaque, IsSky: false, Decal: 0 };

    /// <summary>From the mesh to the world.</summary>
    public virtual Matrix4x4 Pose => Transform.DrawMatrix;

    /// <summary>The mesh as it is now. Effects build theirs here, so they cost little when nothing is drawn.</summary>
    public abstract Mesh? CurrentMesh();

    void IPaintable.Paint(Painter painter) => painter.Mesh(this);

    protected override void OnEnable()
    {
        isListed = true;
        ModelWorld.Current.Sources.Add(this);
        if (IsPainted)
            PaintList.Add(this);
    }

    protected override void OnDisable()
    {
        isListed = false;
        ModelWorld.Current.Sources.Remove(this);
        if (IsPainted)
            PaintList.Remove(this);
    }
}
