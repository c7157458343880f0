namespace SportsGame.Hub;

/// <summary>One opponent of a listed result.</summary>
public sealed class OnlineData
{
    public string Online_Op_Name = "";
    public string AvatarNumber = "";
    public int Score;
}

/// <summary>Values that outlive a head-soccer match.</summary>
public static class GLOBALS
{
    /// <summary>The row of the head-soccer bot's variation table.</summary>
    public static int aiCounter;
}

/// <summary>Version settings of a server.</summary>
public sealed class ServerConfig
{
    public float AV, IV;
    public bool AFDNV, IFDNV, m_Mode;
    public int removeAfter;
}
