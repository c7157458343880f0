namespace SportsGame.Kit;

/// <summary>The fans of one stand. They stir all the time, and jump with their arms up when they cheer.</summary>
public sealed class Crowd : Component
{
    /// <summary>Painted before anything that plays in front of them.</summary>
    const int PaintOrder = -200;

    // In metres.
    const float RestlessHop = 0.025f;
    const float CheeringHop = 0.3f;

    const float SecondsToRise = 0.3f;

    static readonly Material CutOuts = Material.Overlay with { Texture = Fans.Sheet };

    readonly List<Model> sections = [];
    float fanSize;
    float cheerLeft;
    float excitement;

    public bool IsCheering => cheerLeft > 0;

    /// <summary>Brings every crowd in the scene to its feet.</summary>
    public static void Cheer(float seconds = 2.5f)
    {
        foreach (var crowd in SceneObject.FindAllWith<Crowd>())
            crowd.cheerLeft = Math.Max(crowd.cheerLeft, seconds);
    }

    internal void Seat(SceneObject section, Mesh fans, float size)
    {
        fanSize = size;
        sections.Add(section.Add(new Model { Mesh = fans, Material = CutOuts, Order = PaintOrder }));
    }

    protected override void OnFrame()
    {
        cheerLeft -= Time.Delta;
        excitement = Maths.MoveTowards(excitement, IsCheering ? 1 : 0, Time.Delta / SecondsToRise);
        for (int i = 0; i < sections.Count; i++)
        {
            // Neighbouring sections raise their arms a moment apart.
            sections[i].TextureOffset = excitement > (i * 3 % 5 + 1) / 6f ? Fans.Cheering : Vector2.Zero;
            sections[i].Hop = float.Lerp(RestlessHop, CheeringHop, excitement) * fanSize;
        }
    }
}
