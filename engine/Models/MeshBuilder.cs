using System.Runtime.CompilerServices;

namespace SportsGame.Engine;

/// <summary>
/// Merges coloured shapes into one mesh. <see cref="At(Vector3)"/>, <see cref="Turned(Quaternion)"/> and
/// <see cref="Scaled(float)"/> place the next shape only; colour, detail and shading hold until they are changed.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly Stack<Matrix4x4> groups = new();
    Mesh mesh = new();
    Matrix4x4 group = Matrix4x4.Identity;
    Vector3 position;
    Quaternion rotation = Quaternion.Identity;
    Vector3 scale = Vector3.One;
    Color color = Engine.Color.White;
    Func<Vector3, Color>? paint;
    Vector2 uvMin;
    Vector2 uvMax = Vector2.One;
    float hopPhase;
    int sides = 16;
    bool flat;

    /// <summary>The colour of the shapes that follow.</summary>
    public MeshBuilder Color(Color value)
    {
        color = value;
        paint = null;
        return this;
    }

    /// <summary>Colours each corner of the shapes that follow by where it lies in the finished mesh.</summary>
    public MeshBuilder Color(Func<Vector3, Color> byPosition)
    {
        paint = byPosition;
        return this;
    }

    /// <summary>How many sides round shapes get; 16 at first.</summary>
    public MeshBuilder Sides(int count)
    {
        sides = Math.Max(3, count);
        return this;
    }

    /// <summary>Shades the shapes that follow facet by facet, or smoothly again.</summary>
    public MeshBuilder Flat(bool faceted = true)
    {
        flat = faceted;
        return this;
    }

    /// <summary>The part of the texture that the shapes that follow show, from its top left. Beyond 1 it repeats.</summary>
    public MeshBuilder Uv(float left, float top, float right, float bottom)
    {
        (uvMin, uvMax) = (new Vector2(left, top), new Vector2(right, bottom));
        return this;
    }

    /// <summary>Lets the shapes that follow jump with <see cref="MeshSource.Hop"/>, at a phase up to 1; 0 is still.</summary>
    public MeshBuilder Hopping(float phase)
    {
        hopPhase = phase;
        return this;
    }

    public MeshBuilder At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 point)
    {
        position = point;
        return this;
    }

    /// <summary>Turns the next shape by degrees, as a transform's Euler angles do.</summary>
    public MeshBuilder Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public MeshBuilder Turned(Quaternion turn)
    {
        rotation = turn;
        return this;
    }

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Stretches the next shape along its own axes; a negative factor mirrors it.</summary>
    public MeshBuilder Scaled(float x, float y, float z)
    {
        scale = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Makes the placement given so far hold for every shape until <see cref="Pop"/>.</summary>
    public MeshBuilder Push()
    {
        groups.Push(group);
        group = TakePlacement();
        return this;
    }

    public MeshBuilder Pop()
    {
        group = groups.Pop();
        return this;
    }

    /// <summary>Adds a copy of another mesh's surface, its colours multiplied by the current one.</summary>
    public MeshBuilder Add(Mesh part) => Place(part);

    /// <summary>Hands over what was added, and starts an empty mesh.</summary>
    public Mesh Build()
    {
        var built = mesh;
        mesh = new Mesh();
        return built;
    }

    Matrix4x4 TakePlacement()
    {
        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position) * group;
        (position, rotation, scale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        return placement;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    MeshBuilder Place(Mesh shape)
    {
        var placement = TakePlacement();
        if (!Matrix4x4.Invert(placement, out var inverse))
            return this;

        var forNormals = Matrix4x4.Transpose(inverse);
        var corners = shape.Vertices.ToArray();
        foreach (ref var corner in corners.AsSpan())
        {
            corner.Position = Vector3.Transform(corner.Position, placement);
            corner.Normal = Vector3.TransformNormal(corner.Normal, forNormals).Normalized;
            corner.Uv = uvMin + corner.Uv * (uvMax - uvMin);
            var shade = ColorAt(corner.Position);
            corner.Color *= new Vector4(shade.R, shade.G, shade.B, shade.A);
            corner.HopPhase = hopPhase;
        }

        AddTriangles(corners, shape.Indices, mirrored: placement.GetDeterminant() < 0);
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddTriangles(Vertex[] corners, ReadOnlySpan<int> indices, bool mirrored)
    {
        int first = mesh.Vertices.Length;
        if (!flat)
        {
            foreach (var corner in corners)
                mesh.Add(corner);
        }

        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + (mirrored ? 2 : 1)], indices[i + (mirrored ? 1 : 2)]);
            var facing = Vector3.Cross(corners[b].Position - corners[a].Position, corners[c].Position - corners[a].Position);
            if (facing.LengthSquared() == 0)
                continue;

            if (flat)
            {
                var normal = Vector3.Normalize(facing);
                mesh.AddTriangle(
                    mesh.Add(corners[a] with { Normal = normal }),
                    mesh.Add(corners[b] with { Normal = normal }),
                    mesh.Add(corners[c] with { Normal = normal }));
            }
            else
            {
                mesh.AddTriangle(first + a, first + b, first + c);
            }
        }
    }

    Color ColorAt(Vector3 point) => paint?.Invoke(point) ?? color;

    static Vertex Corner(Vector3 point, Vector3 normal, float u, float v) =>
        new(point, normal, new Vector2(u, v), Engine.Color.White);

    /// <summary>A sheet of columns × rows cells; it faces the viewer when columns run right and rows run up.</summary>
    static void AddSheet(Mesh shape, int columns, int rows, Func<int, int, Vertex> corner)
    {
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                int index = shape.Add(corner(column, row));
                if (row > 0 && column > 0)
                    shape.AddQuad(index - columns - 2, index - 1, index, index - columns - 1);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    MeshBuilder PlaceSheet(int columns, int rows, Func<int, int, Vertex> corner)
    {
        var shape = new Mesh();
        AddSheet(shape, columns, rows, corner);
        return Place(shape);
    }

    /// <summary>The level direction of a compass bearing in degrees: 0 is +z and 90 is +x.</summary>
    static Vector3 Bearing(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector3(sin, 0, cos);
    }
}
