/*
 * Lays the markings, the optional path and the wind flags that the grounds have in common. The
 * lines and poles are gathered into one mesh, which is built last, while each flag is a child of
 * its own so that its WindFlag can move it.
 */
namespace SportsGame.Archery;

/// <summary>The shooting lane that every ground has: its lines, and the flags that show the wind.</summary>
internal static class Lane
{
    const float HalfWidth = 1.05f, Near = -3, Far = 36, PoleHeight = 1.9f;

    static readonly Mesh Pennant = new MeshBuilder().Extrude([new(0, -0.13f), new(0, 0.13f), new(0.55f, 0)], 0.01f).Build();

    public static void Add(SceneObject ground, Color lines, Color flags, Color? path = null)
    {
        // Without a path color the ground itself shows through. The strip runs from z -3 to 36, so
        // its middle is at 16.5.
        if (path is { } color) Grounds.Plain(ground, 2 * HalfWidth, Far - Near, color, level: 1).At(0, 0, (Near + Far) / 2);

        var marks = new MeshBuilder().Color(lines).At(0, 0, (Near + Far) / 2).MarkRectangle(0.06f, 2 * HalfWidth, Far - Near)
            .MarkLine(0.08f, new(-3, 0.6f), new(3, 0.6f));
        for (float z = 4; z < Far; z += 3) marks.MarkLine(0.05f, new(-0.22f, z), new(0, z + 0.4f), new(0.22f, z));

        for (int i = 0; i < 6; i++)
        {
            // Even flags stand on the left and odd ones on the right, each further out and further
            // away: flag 0 at x -1.75, z 10.5, flag 5 at x 2.35, z 27.5.
            var foot = new Vector3((i % 2 == 0 ? -1 : 1) * (1.75f + 0.12f * i), 0, 10.5f + 3.4f * i);
            marks.Sides(6).Color(Color.White).Rod(foot, foot with { Y = PoleHeight }, 0.02f)
                .Color(Theme.Yellow).At(foot with { Y = PoleHeight }).Sphere(0.045f);
            ground.Child("Flag").At(foot with { Y = PoleHeight - 0.17f }).Model(Pennant, Material.Unlit with { Color = flags })
                .Add(new WindFlag(i));
        }

        ground.Child("Lane").Model(marks.Build());
    }
}
