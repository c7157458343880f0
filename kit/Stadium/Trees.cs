namespace SportsGame.Kit;

/// <summary>Faceted trees, for the edge of a range or a court.</summary>
public static class Trees
{
    static readonly Color Bark = Color.Hex(0x80522F);
    static readonly Color[] Leaves = [Color.Hex(0x2FA84F), Color.Hex(0x55BE4A), Color.Hex(0x1E9160)];

    /// <summary>Adds one mesh with a tree of about that height at each (x, z).</summary>
    public static SceneObject Add(SceneObject parent, IEnumerable<Vector2> places, float height = 7)
    {
        var random = new RandomStream(11);
        var mesh = new MeshBuilder().Flat().Sides(7);
        foreach (var place in places)
        {
            mesh.At(place.X, 0, place.Y).Turned(0, random.Range(0f, 360f), 0).Scaled(height * random.Range(0.75f, 1.2f)).Push()
                .Color(Bark).At(0, 0.2f).Cylinder(0.05f, 0.4f, 0.035f)
                .Color(random.Pick(Leaves));
            if (random.Chance(0.4f))
            {
                for (int layer = 0; layer < 3; layer++)
                    mesh.At(0, 0.42f + layer * 0.21f).Cylinder(0.3f - layer * 0.07f, 0.42f, topRadius: 0);
            }
            else
            {
                mesh.At(0, 0.66f).Sphere(0.33f).At(0.2f, 0.48f, 0.05f).Sphere(0.21f).At(-0.19f, 0.5f, -0.08f).Sphere(0.22f);
            }

            mesh.Pop();
        }

        return parent.Child("Trees").Model(mesh.Build());
    }
}
