namespace SportsGame.HeadSoccer;

/// <summary>Keeps the fire on the ball, and puts it out while the ball is away.</summary>
internal sealed class FireBallScrpt : Component
{
    static readonly Vector2 Offset = new(0, -0.1f);

    public required SceneObject _FootBall, _FireParticle;

    protected override void OnFrame()
    {
        if (_FootBall.Active) Transform.Position = (_FootBall.Transform.DrawPosition.XY + Offset).WithZ(0);
        _FireParticle.Active = _FootBall.Active;
    }
}

/// <summary>Marks an object as a particle effect.</summary>
internal sealed class particle1 : Component;
