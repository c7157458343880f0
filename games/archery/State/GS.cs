namespace SportsGame.Archery;

/// <summary>What the scene is loaded for.</summary>
internal enum Opening { Match, Shell, Level }

/// <summary>What archery remembers from one load of its scene to the next.</summary>
internal sealed partial class GS : Component
{
    public const int UsualArrowSpeed = 25;

    /// <summary>How long a pop-up takes to open or close.</summary>
    public const float PopSeconds = 0.5f;

    public static GS Inst = null!;

    /// <summary>True in a match against the computer archer, false in the campaign.</summary>
    public bool GameMode;

    /// <summary>The campaign has been asked for.</summary>
    public bool Quick_play;

    /// <summary>The player has done something, so the idle notice is not due.</summary>
    public bool IsCanTouch;

    /// <summary>In a level, an arrow may be aimed.</summary>
    public bool StopShoot;

    /// <summary>Each scored arrow is followed by the pause that ends in <see cref="StopShoot"/>.</summary>
    public bool check_Off;

    /// <summary>A miss shows its banner.</summary>
    public bool Game_point = true;

    /// <summary>The campaign level; 0 in the training and in a match.</summary>
    public int Leveld;

    /// <summary>Units a second.</summary>
    public int ArrowSpeed = UsualArrowSpeed;

    /// <summary>The stake of a match.</summary>
    public int Price = 500;

    // How the shell is to greet the player when it next opens.
    public bool Ar_Anim = true, Loding_scr, First_offline, NL, nextL, Level_scr_open, IsCallFun;

    public int winCounter;
    public string? ShareURL;
    public readonly UserData userinfo = new();
    public readonly OpenentInfo openentinfo = new();

    public Opening Opening { get; private set; }

    public static string GetCurrentScene => Scenes.Current.Name;

    /// <summary>Opens a pop-up.</summary>
    public static void All_Pop_Motion(SceneObject item) => item.ScaleTo(x: 1, y: 1).Over(PopSeconds, Ease.OutExpo);

    /// <summary>Closes a pop-up, if it is still there.</summary>
    public static void All_Pop_Motion_Close(SceneObject? item) =>
        item.OrNull()?.ScaleTo(x: 0, y: 0).Over(PopSeconds, Ease.OutExpo);

    public static void ScaleObj(SceneObject item, Vector3 scale) => item.Transform.LocalScale = scale;

    public static void SetPrevMatch(string id) => Stored.SetString("PrevMatch", id);

    /// <summary>Reads "(x, y, z)".</summary>
    public static Vector3 getVector3fromString(string text) => TextForms.ToVector(text);

    /// <summary>Readies the state for a new load of the scene. A match starts free of whatever the campaign left.</summary>
    public void Begin(Opening opening)
    {
        (Opening, GameMode) = (opening, opening == Opening.Match);
        (Game_point, ArrowSpeed, userinfo.arrow) = (true, UsualArrowSpeed, 0);
        StopShoot = check_Off = false;
        if (!GameMode) return;

        Leveld = 0;
        Quick_play = NL = nextL = Level_scr_open = Loding_scr = false;
    }

    protected override void OnCreate() => Stored.SetString("LD", "NO");
}
