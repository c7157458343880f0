namespace SportsGame.Archery;

/// <summary>Works out where a target would stand at the far end of the range.</summary>
internal sealed class LevelConfig(Transform target) : Component
{
    const float FarEnd = 50;

    public static LevelConfig Inst = null!;

    public Vector3 TConfig { get; private set; }

    public void conf() => TConfig = target.Position.With(z: FarEnd);

    protected override void OnStart() => Inst = this;
}
