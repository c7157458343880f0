namespace SportsGame.FreeKick;

/// <summary>The target that drifts across the goal mouth. The more it is worth, the smaller it is.</summary>
internal sealed class BonusTarget : Component
{
    /// <summary>The animator's bool that plays the hit while it is false.</summary>
    public const string Unscored = "isScore";

    const float Speed = 3, Reach = 16.5f;
    const float PulsePeak = 2;

    Pulse pulse = null!;
    Vector3 startPosBonus;
    Color StartClr;
    bool moveoffer, StartbonusAnim;

    public required Sprite Face { get; init; }

    public required Caption Value { get; init; }

    public required SceneObject LifeSign { get; init; }

    public required Animator HitEffect { get; init; }

    /// <summary>Which of the three bonuses it is.</summary>
    public Hit Worth
    {
        get;
        set
        {
            field = value;
            Face.Picture = TargetArt.Face(value);
            Value.Text = value.Points.ToString();
            float size = value switch { Hit.RedBonus => 0.6f, Hit.BlueBonus => 0.7f, _ => 0.8f };
            Owner.Scaled(size, size);
        }
    }

    /// <summary>Whether it gives a life in place of its points.</summary>
    public bool OffersLife
    {
        get => LifeSign.Active;
        set => (LifeSign.Active, Value.Owner.Active) = (value, !value);
    }

    /// <summary>Moves on by one physics step.</summary>
    public void Sweep()
    {
        Transform.LocalPosition += Vector3.UnitX * (moveoffer ? -Speed : Speed) * Time.Delta;
        float x = Transform.LocalPosition.X;
        if (MathF.Abs(x) >= Reach) moveoffer = x > 0;
    }

    public void ReturnToStart() => Transform.LocalPosition = startPosBonus;

    /// <summary>Makes the hit effect ready for a new kick.</summary>
    public void Arm() => HitEffect.SetBool(Unscored, true);

    public void Celebrate()
    {
        StartbonusAnim = HitEffect.Owner.Active = true;
        HitEffect.SetBool(Unscored, false);
        Face.Alpha = 1;
    }

    public void Calm()
    {
        StartbonusAnim = false;
        Face.Tint = StartClr;
        pulse.Rest();
    }

    protected override void OnCreate() =>
        (startPosBonus, StartClr, pulse) = (Transform.LocalPosition, Face.Tint, new Pulse(Value.Transform, PulsePeak));

    protected override void OnStep()
    {
        if (StartbonusAnim) pulse.Advance();
    }
}
