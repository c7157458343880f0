namespace SportsGame.FingerSoccer;

// The colours that swing through the arrow while a piece is pulled.
internal sealed partial class FlickgoalGameManager
{
    public const string ShaftColor = "Shaft", HeadColor = "Head";

    const float SwingSeconds = 1;

    static readonly string[] MatProperties = [ShaftColor, HeadColor];
    static readonly Color[] allColors = [Color.Hex(0xFFE14A), Color.Hex(0xFFA51F)];

    int changeAnimid;

    /// <summary>The arrow's colours as they are now, by name.</summary>
    public Dictionary<string, Color> PowerLineMat { get; } = MatProperties.Zip(allColors).ToDictionary();

    public bool StartedAnimating { get; private set; }

    public bool StopAnimating { get; set; } = true;

    /// <summary>Starts a swing to the reversed order of the colours, or back, unless one is under way.</summary>
    public void PowerLineColorAnimation()
    {
        if (StopAnimating || StartedAnimating) return;

        StartedAnimating = true;
        for (int i = 0; i < allColors.Length; i++)
            Swing(MatProperties[i], allColors[changeAnimid == 0 ? allColors.Length - 1 - i : i], nextId: 1 - changeAnimid);
    }

    void Swing(string property, Color to, int nextId) =>
        Owner.TweenValue(PowerLineMat[property], to, color => PowerLineMat[property] = color).Over(SwingSeconds)
            .Then(() => (changeAnimid, StartedAnimating) = (nextId, false));
}
