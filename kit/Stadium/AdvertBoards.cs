namespace SportsGame.Kit;

/// <summary>Bright boards with the app's own slogans.</summary>
public static class AdvertBoards
{
    /// <summary>Width over height of one board in the picture.</summary>
    const float Shape = 6;

    const float Thickness = 0.12f;

    static readonly Color Frame = Color.Hex(0x101A3C);

    static readonly (string Text, int Color)[] Adverts =
    [
        ("SPORTS GAME", 0x2878F0), ("PLAY ON", 0xF0384F), ("GO GO GO!", 0xFF9F1C),
        ("FAIR PLAY", 0x24399A), ("CHAMPIONS", 0x1FB45A), ("GAME ON", 0x8B52E8),
    ];

    static readonly Material Faces = Material.Unlit with { Texture = Picture.FromSvg("Adverts", 576, 96 * Adverts.Length, Compose) };

    /// <summary>Adds boards along a perimeter, facing the field.</summary>
    public static SceneObject Add(SceneObject parent, Perimeter perimeter, float height = 1)
    {
        MeshBuilder faces = new(), frames = new MeshBuilder().Color(Frame);
        Vector2 top = new(0, height), topBack = new(Thickness * height, height);
        int advert = 0;
        foreach (var bay in perimeter.Bays)
        {
            bay.Band(frames, top, topBack);
            bay.Band(frames, topBack, topBack with { Y = 0 });

            float fitting = bay.LengthAt(0) / (height * Shape);
            int count = Math.Max(1, (int)MathF.Round(fitting));
            for (int i = 0; i < count; i++, advert = (advert + 1) % Adverts.Length)
            {
                // A board too short for its words shows only the stripes at the picture's end.
                faces.Uv(0.005f, (advert + 0.04f) / Adverts.Length, fitting < 0.6f ? 0.13f : 0.995f, (advert + 0.96f) / Adverts.Length);
                bay.Band(faces, Vector2.Zero, top, (float)i / count, (i + 1f) / count);
            }
        }

        return parent.Child("Advert boards").Model(faces.Build(), Faces).Model(frames.Build(), Material.Unlit);
    }

    static string Compose()
    {
        var boards = Adverts.Select((advert, row) => $"""
            <g transform="translate(0 {row * 96})">
              <rect width="576" height="96" fill="{Color.Hex(advert.Color)}"/>
              <rect width="576" height="44" fill="#fff" opacity=".1"/>
              <path d="M34 0h22L28 96H6zM64 0h9L45 96h-9zM548 0h22l-28 96h-22zM531 0h9l-28 96h-9z" fill="#fff" opacity=".25"/>
              <text transform="translate(288 67) skewX(-10)" font-family="Inter" font-weight="700" font-size="52"
                    text-anchor="middle" fill="#fff">{advert.Text}</text>
            </g>
            """);
        return $"""<svg xmlns="http://www.w3.org/2000/svg" width="576" height="{96 * Adverts.Length}">{string.Concat(boards)}</svg>""";
    }
}
