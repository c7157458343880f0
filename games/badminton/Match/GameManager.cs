namespace SportsGame.Badminton;

/// <summary>The state of the match, which everything that moves looks at.</summary>
internal sealed class GameManager : Component, IMatch
{
    const float MusicVolume = 0.25f;

    public static GameManager Instance = null!;
    public static GameState CurrentGameState;

    public required Transform Coke;

    /// <summary>WAIT is a set break. A pause stops the clock and leaves the state alone.</summary>
    public enum GameState { PAUSE, PLAY, GAMEWIN, GAMEOVER, WAIT }

    public static bool IsPlaying => CurrentGameState == GameState.PLAY;

    public bool IsDecided => CurrentGameState is GameState.GAMEWIN or GameState.GAMEOVER;

    public bool IsResultShown => UIManager.Instance.Game_Win_UI.Active;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        CurrentGameState = GameState.PLAY;
        BonceSoundManager.inst.OrNull()?.asBGSoundSource.Volume = MusicVolume;
    }
}
