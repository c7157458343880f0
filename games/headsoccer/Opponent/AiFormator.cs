namespace SportsGame.HeadSoccer;

/// <summary>Pins the parts of the opponent's figure, so that kick upon kick cannot shift them.</summary>
internal sealed class AiFormator : Component
{
    /// <summary>Anchored positions, in canvas units.</summary>
    public static readonly Vector2 ShoeJoint = new(-38.8f, 35.4f), Shoe = new(-3.1f, -36.6f), Toe = new(4.8f, 12.4f),
        HeadJoint = new(-5, 6), Face = new(-51, 42), Crown = new(-44.35f, 76.95f);

    public required SceneObject _Shoes_Ai, Head_Ai;

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        Pin(_Shoes_Ai, ShoeJoint);
        Pin(_Shoes_Ai.Children[0], Shoe);
        Pin(_Shoes_Ai.Children[0].Children[0], Toe);
        Pin(Head_Ai, HeadJoint);
        Pin(Head_Ai.Children[0], Face);
        Pin(Head_Ai.Children[1], Crown);
    }

    static void Pin(SceneObject part, Vector2 at) => part.Element().AnchoredPosition = at;
}
