namespace SportsGame.Basketball;

/// <summary>Lies on the floor below something, and shrinks as that rises.</summary>
internal sealed class FloorShadow(Transform caster, float restingY) : Component
{
    const float SmallestAt = 20, Smallest = 0.4f;

    protected override void OnLateFrame()
    {
        var above = caster.DrawPosition;
        Owner.At(above.X, Court.Floor, Court.Z).Scaled(Maths.Lerp(1, Smallest, (above.Y - restingY) / SmallestAt));
    }
}
