/*
 * Builds the face as a single mesh for one look, mood and state of the eyes. AthleteMeshes calls
 * Face twice for each mood, open and blinking, and Athlete then only swaps the finished meshes.
 * The parts share one builder, whose colour holds until the next Color call, and higher layers lie
 * over lower ones.
 */
namespace SportsGame.Kit;

/// <summary>Eyes, brows and mouth, painted onto the head in flat colours so that they read from far away.</summary>
internal static class FaceMeshes
{
    const float EyeSpread = 0.066f;
    const float EyeLevel = 0.006f;
    const float MouthLevel = -0.085f;

    static readonly Color Ink = Color.Hex(0x1C1A33);
    static readonly Color Mouth = Color.Hex(0x5A1626);
    static readonly Color Tongue = Color.Hex(0xF0677A);
    static readonly Color White = Color.Hex(0xFAFAFF);

    public static Mesh Face(AthleteLook look, Mood mood, bool blinking)
    {
        var mesh = new MeshBuilder();
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            AddEye(mesh, side, mood, blinking, look.Lashes);
            // The slant is multiplied by the side below, so the two brows mirror each other. Calm
            // takes the last case.
            var (height, slant) = mood switch
            {
                Mood.Keen => (0.058f, 0.007f),
                Mood.Straining => (0.053f, 0.014f),
                Mood.Joyful => (0.066f, -0.004f),
                Mood.Sad => (0.058f, -0.014f),
                _ => (0.066f, -0.002f),
            };
            var weight = look.Lashes ? 0.007f : 0.01f;
            mesh.Color(look.HairColor.Darker(0.35f))
                .Patch(new(side * (EyeSpread + 0.003f), height), 0.037f, weight, weight, curl: -0.005f, side * slant, layer: 4);
        }
        AddMouth(mesh, mood);
        return mesh.Build();
    }

    static void AddEye(MeshBuilder mesh, int side, Mood mood, bool blinking, bool lashes)
    {
        var centre = new Vector2(side * EyeSpread, EyeLevel);
        // A joyful eye is the same arc whether it blinks or not, so that mood's two meshes match.
        // Its curl runs opposite to a blink's.
        if (blinking || mood == Mood.Joyful)
        {
            mesh.Color(Ink).Patch(centre, 0.033f, 0.009f, 0.007f, curl: mood == Mood.Joyful ? -0.018f : 0.009f);
            return;
        }

        var open = mood == Mood.Calm ? 0.034f : 0.029f;
        // The side factor moves both pupils towards the nose, to 0.061 from the middle instead of
        // 0.066.
        var pupil = centre + new Vector2(side * -0.005f, mood == Mood.Sad ? -0.005f : 0.001f);
        // The glint's offset has no side factor, so it falls on the same side of both pupils, as
        // from one light.
        mesh.Color(Ink).Patch(centre, 0.035f, open + 0.007f, 0.032f)
            .Color(White).Patch(centre, 0.033f, open, 0.033f, layer: 2)
            .Color(Ink).Patch(pupil, 0.0225f, 0.029f, 0.027f, layer: 3)
            .Color(White).Patch(pupil + new Vector2(0.007f, 0.009f), 0.007f, 0.008f, 0.008f, layer: 4);
        if (!lashes) return;
        mesh.Color(Ink).Patch(centre + new Vector2(side * 0.034f, 0.022f), 0.017f, 0.007f, 0.007f, slant: side * 0.009f);
    }

    static void AddMouth(MeshBuilder mesh, Mood mood)
    {
        var centre = new Vector2(0, MouthLevel);
        mesh.Color(Mouth);
        switch (mood)
        {
            case Mood.Calm:
                mesh.Patch(centre, 0.052f, 0.003f, 0.024f, curl: 0.012f)
                    .Color(White).Patch(centre, 0.042f, 0, 0.012f, curl: 0.007f, layer: 2);
                break;
            case Mood.Keen:
                mesh.Patch(centre with { Y = MouthLevel - 0.008f }, 0.04f, 0.005f, 0.007f, curl: 0.008f, slant: 0.005f);
                break;
            case Mood.Straining:
                // The white is 0.005 to 0.006 smaller in each measure and has the same curl, which
                // leaves an even dark rim.
                mesh.Patch(centre with { Y = MouthLevel - 0.008f }, 0.05f, 0.017f, 0.019f, curl: -0.004f)
                    .Color(White).Patch(centre with { Y = MouthLevel - 0.008f }, 0.044f, 0.012f, 0.013f, curl: -0.004f, layer: 2);
                break;
            case Mood.Joyful:
                // Teeth and tongue share layer 2 and are kept apart by height: the tongue's centre
                // is at -0.116, the teeth's at -0.085.
                mesh.Patch(centre, 0.06f, 0.012f, 0.046f, curl: 0.016f)
                    .Color(White).Patch(centre, 0.05f, 0.009f, 0.006f, curl: 0.012f, layer: 2)
                    .Color(Tongue).Patch(centre with { Y = MouthLevel - 0.031f }, 0.026f, 0.011f, 0.01f, layer: 2);
                break;
            // Sad comes here, as would a mood without its own case.
            default:
                mesh.Patch(centre, 0.036f, 0.005f, 0.008f, curl: -0.016f);
                break;
        }
    }
}
