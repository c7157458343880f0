namespace SportsGame.PoolVariant;

/// <summary>A part of the match, with the others to hand.</summary>
internal abstract class TableComponent : Component
{
    protected static Pool_GameManager gameManager => Pool_GameManager.Instance;

    protected static Pool_GameHandler Handler => Pool_GameHandler.Instance;

    protected static Pool_CueController Cue => Pool_CueController.Instance;

    protected static Pool_UIHandler Hud => Pool_UIHandler.Instance;

    protected static Pool_AudioManager Speaker => Pool_AudioManager.Instance;

    /// <summary>How loud a velocity or an impulse is: the sum of its three sizes.</summary>
    protected static float Loudness(Vector3 vector) => Vector3.Dot(Vector3.Abs(vector), Vector3.One);
}
