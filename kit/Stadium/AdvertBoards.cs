namespace SportsGame.Kit;

/// <summary>Bright boards with the app's own slogans.</summary>
public static class AdvertBoards
{
    /// <summary>Width over height of one board in the picture.</summary>
    const float Shape = 6;

    /// <summary>Left off the top and bottom of a board, where its neighbours in the picture would bleed in.</summary>
    const float Margin = 0.05f;

    const float Thickness = 0.12f;

    static readonly (string Text, Color Color)[] Adverts =
    [
        ("SPORTS GAME", Theme.Blue), ("PLAY ON", Theme.Red), ("GO GO GO!", Theme.Gold),
        ("FAIR PLAY", Theme.Night), ("CHAMPIONS", Theme.Green), ("GAME ON", Color.Hex(0x8B52E8)),
    ];

    static readonly Material Faces =
        Material.Unlit with { Texture = Picture.FromSvg("Adverts", 576, 96 * Adverts.Length, Compose) };

    /// <summary>Adds boards along a perimeter, facing the field.</summary>
    public static SceneObject Add(SceneObject parent, Perimeter perimeter, float height = 1)
    {
        MeshBuilder faces = new(), frames = new MeshBuilder().Color(Theme.Ink);
        Vector2 top = new(0, height), topBack = new(Thickness * height, height);
        float length = perimeter.Bays.Sum(bay => bay.LengthAt(0));
        float boardsInAMetre = Math.Max(1, MathF.Round(length / (height * Shape))) / length;

        // Counted in boards, which carry on round the corners from one bay to the next.
        float start = 0;
        foreach (var bay in perimeter.Bays)
        {
            bay.Band(frames, top, topBack);
            bay.Band(frames, topBack, topBack with { Y = 0 });

            float span = bay.LengthAt(0) * boardsInAMetre;
            for (int board = (int)start; board < start + span; board++)
            {
                float from = Math.Max(start, board), to = Math.Min(start + span, board + 1), row = board % Adverts.Length;
                faces.Uv(from - board, (row + Margin) / Adverts.Length, to - board, (row + 1 - Margin) / Adverts.Length);
                bay.Band(faces, Vector2.Zero, top, (from - start) / span, (to - start) / span);
            }

            start += span;
        }

        return parent.Child("Advert boards").Model(faces.Build(), Faces).Model(frames.Build(), Material.Unlit);
    }

    static string Compose()
    {
        var boards = Adverts.Select((advert, row) => $"""
            <g transform="translate(0 {row * 96})">
              <rect width="576" height="96" fill="{advert.Color}"/>
              <rect width="576" height="44" fill="#fff" opacity=".1"/>
              <path d="M34 0h22L28 96H6zM64 0h9L45 96h-9zM548 0h22l-28 96h-22zM531 0h9l-28 96h-9z" fill="#fff" opacity=".25"/>
              <text transform="translate(288 67) skewX(-10)" font-family="Inter" font-weight="700" font-size="52"
                    text-anchor="middle" fill="#fff">{advert.Text}</text>
            </g>
            """);
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="576" height="{96 * Adverts.Length}">
              {string.Concat(boards)}
            </svg>
            """;
    }
}
