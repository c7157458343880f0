namespace SportsGame.Kit;

/// <summary>A burst of paper from the element's middle. Each scrap's place follows from its age, so it costs no logic.</summary>
public sealed class Confetti : Graphic
{
    const int Count = 90;
    const float FullLifetime = 3.2f;
    const float AirDrag = 3;
    const float Sway = 66;

    /// <summary>Larger scraps fall faster: this many units a second for each unit of size.</summary>
    const float FallPerSize = 26;

    static readonly Color[] Colors = [Theme.Yellow, Theme.Red, Theme.Sky, Theme.Mint, Color.White, Theme.Gold, Tone.Purple.Top];
    static readonly Scrap[] Scraps = Cut();

    float burstAt = float.NegativeInfinity;

    /// <summary>A small burst, about the size of one player's side of a result screen.</summary>
    public static Confetti Small() => new() { Spread = new(0.32f, 0.6f), Fall = 0.5f, Lifetime = 2.4f };

    /// <summary>A small burst that goes off where it is spawned under an element, and then removes itself.</summary>
    public static Template Template { get; } = new("Confetti", item =>
    {
        var confetti = item.Element().Add(Small());
        confetti.Burst();
        item.Destroy(confetti.Lifetime);
    });

    /// <summary>How far the paper flies, as a share of a burst that fills the screen, across and up.</summary>
    public Vector2 Spread { get; init; } = Vector2.One;

    /// <summary>How fast it falls, as a share of the usual.</summary>
    public float Fall { get; init; } = 1;

    /// <summary>Seconds from the burst until the last scrap has faded.</summary>
    public float Lifetime { get; init; } = FullLifetime;

    /// <summary>Throws the paper, anew if it is still falling.</summary>
    public void Burst() => burstAt = Time.Real;

    public override void Paint(Painter painter, Rect rect)
    {
        var age = Time.Real - burstAt;
        if (age >= Lifetime)
            return;
        var flown = (1 - MathF.Exp(-AirDrag * age)) / AirDrag;
        var fade = Maths.Clamp01((Lifetime - age) / 0.7f);
        Span<PaintVertex> vertices = stackalloc PaintVertex[Count * 6];
        for (var i = 0; i < Count; i++)
        {
            var scrap = Scraps[i];
            var turn = scrap.Spin * (age + 1);
            var sway = new Vector2(Maths.Sin(turn / 2) * Sway * Spread.X * flown, -FallPerSize * Fall * scrap.Size * (age - flown));
            var centre = rect.Centre + scrap.Velocity * Spread * flown + sway;
            var along = Vector2.FromAngle(turn * 0.6f) * scrap.Size * 1.5f;
            var across = along.Rotated(90) * 0.6f * Maths.Cos(turn);
            var color = Colors[i % Colors.Length].Darker(0.2f * MathF.Abs(Maths.Sin(turn))).WithAlpha(fade) * Color;
            var quad = vertices[(i * 6)..];
            quad[0] = quad[3] = new((centre - along - across).WithZ(0), default, color);
            quad[1] = new((centre + along - across).WithZ(0), default, color);
            quad[2] = quad[4] = new((centre + along + across).WithZ(0), default, color);
            quad[5] = new((centre - along + across).WithZ(0), default, color);
        }
        painter.Triangles(null, vertices);
    }

    static Scrap[] Cut()
    {
        var random = new RandomStream(7);
        return [.. Enumerable.Range(0, Count).Select(_ => new Scrap(
            random.InCircle * new Vector2(1700, 1100) + new Vector2(0, 650), random.Range(7f, 12f), random.Range(300f, 800f)))];
    }

    readonly record struct Scrap(Vector2 Velocity, float Size, float Spin);
}
