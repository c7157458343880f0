namespace SportsGame.FreeKick;

/// <summary>Swells a transform to so many times its size and shrinks it again, for as long as it is advanced.</summary>
internal sealed class Pulse(Transform subject, float peak)
{
    const float ScaleASecond = 4;

    readonly Vector3 rest = subject.LocalScale;
    bool shrinking;

    public void Advance()
    {
        subject.LocalScale += new Vector3((shrinking ? -ScaleASecond : ScaleASecond) * Time.Delta);
        shrinking = subject.LocalScale.X >= rest.X * peak || (shrinking && subject.LocalScale.X > rest.X);
    }

    public void Rest() => (subject.LocalScale, shrinking) = (rest, false);
}
