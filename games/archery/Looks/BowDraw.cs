namespace SportsGame.Archery;

/// <summary>Bends a bow's limbs and pulls its string and arrow back.</summary>
internal sealed class BowDraw : Component
{
    /// <summary>In metres: where the string rests, and how much further it can be pulled.</summary>
    public const float Brace = 0.2f, Pull = 0.46f;

    const float BendDegrees = 9;

    public required Transform Upper, Lower, UpperTip, LowerTip, Arrow;
    public required Line String;

    /// <summary>From 0, slack, to 1, fully drawn.</summary>
    public float Amount { get; set; }

    protected override void OnLateFrame()
    {
        Upper.LocalEulerAngles = new(-BendDegrees * Amount, 0, 0);
        Lower.LocalEulerAngles = new(BendDegrees * Amount, 0, 180);
        var nock = new Vector3(0, BowModel.ArrowHeight, -Brace - Pull * Amount);
        Arrow.LocalPosition = nock + new Vector3(0, 0, BowModel.ArrowLength);
        String.Set(Transform.ToLocal(UpperTip.Position), nock, Transform.ToLocal(LowerTip.Position));
    }
}
