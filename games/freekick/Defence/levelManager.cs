namespace SportsGame.FreeKick;

/// <summary>The schedule of kicks: where each is taken from, and what stands in its way.</summary>
internal sealed class levelManager : Component
{
    // Each pass over the spots is taken from further out, and struck harder.
    const int DepthOfAPass = 10, GreatestDepth = 40, DepthThatSavesTheWalls = 30;
    const float FirstSpeed = 0.4f, SpeedOfAPass = 0.03f;

    const int TightAngleDepth = 50;

    // The numbers of the kicks at which things change.
    const int HaloFrom = 4, WallsFrom = 9, BigWallsFrom = 15, BlueBonusFrom = 12, RedBonusFrom = 23, InstantKeeperFrom = 41;

    const int KicksBetweenLifeOffers = 10, MostLivesForAnOffer = 2;

    public static levelManager inst = null!;

    static readonly float[] ReactionTimes = [0.04f, 0.065f, 0.09f];

    /// <summary>The index of the next spot.</summary>
    int i;

    /// <summary>The depth of the pitch in this pass.</summary>
    int z;

    /// <summary>The pitch with everything on it.</summary>
    public required Transform Playing { get; init; }

    /// <summary>The spots, each as the pitch's sideways place, its yaw and, for the first kick only, its depth.</summary>
    public required Vector3[] Playingpos { get; init; }

    public required BonusTarget bonusOffer { get; init; }

    /// <summary>The referee, who comes on for the fourth kick.</summary>
    public required SceneObject Avatar { get; init; }

    public required Label Level { get; init; }

    /// <summary>The number of the kick, from 1.</summary>
    public int L
    {
        get;
        private set => Level.Text = $"Level  {field = value}";
    }

    /// <summary>The forward value of a launch.</summary>
    public float SpeedZ { get; private set; }

    /// <summary>The keeper's reaction time, in seconds.</summary>
    public float TimeToDefense { get; set; } = ReactionTimes[^1];

    /// <summary>The fourth kick has been reached.</summary>
    public bool thirdlevel { get; private set; }

    /// <summary>Whether this kick is from spot 11 or 12, far out on a wing.</summary>
    public bool IsTightAngle => i - 1 is 11 or 12;

    static DefenderManager Walls => DefenderManager.inst;

    /// <summary>Goes back to the first kick.</summary>
    public void Reset()
    {
        thirdlevel = Avatar.Active = false;
        CameraScale.inst.greetingText = false;
        (i, L, z, SpeedZ) = (1, 1, 0, FirstSpeed);
        PlacePitch(Playingpos[0], Playingpos[0].Z);
        bonusOffer.Worth = Hit.GreenBonus;
        bonusOffer.OffersLife = false;
        Walls.StopDefender();
        Walls.SetStartPos();
    }

    /// <summary>Sets up the next kick.</summary>
    public void IncreaseLevel()
    {
        if (i >= Playingpos.Length) BeginPass();
        var spot = Playingpos[i++];
        L++;

        TimeToDefense = L < InstantKeeperFrom ? Rng.Pick(ReactionTimes) : 0;
        GoalKeeper.inst.GoalKeeperZpos = IsTightAngle ? GoalKeeper.OffTheLine : GoalKeeper.OnTheLine;
        PlacePitch(spot, IsTightAngle ? TightAngleDepth : z);
        if (i >= HaloFrom) thirdlevel = Avatar.Active = true;
        if (L >= WallsFrom) PutUpWall(positive: spot.X >= 0);
        StockBonus();
    }

    protected override void OnCreate() => inst = this;

    protected override void OnStart() => Reset();

    void BeginPass()
    {
        i = 0;
        if (z >= GreatestDepth) return;

        z += DepthOfAPass;
        SpeedZ += SpeedOfAPass;
        if (z == DepthThatSavesTheWalls) Walls.SaveContinuePOs();
    }

    void PlacePitch(Vector3 spot, float depth) =>
        (Playing.Position, Playing.EulerAngles) = (new(spot.X, 0, depth), new(0, spot.Y, 0));

    void PutUpWall(bool positive)
    {
        switch (Late: L >= BigWallsFrom, Heads: Rng.Chance(0.5f))
        {
            case (Late: true, Heads: true): Walls.StartFiveDefender(positive); break;
            case (Late: false, Heads: false): Walls.StartOneDefender(positive); break;
            default: Walls.StartThreeDefender(positive); break;
        }
    }

    void StockBonus()
    {
        if (L == BlueBonusFrom) bonusOffer.Worth = Hit.BlueBonus;
        if (L == RedBonusFrom) bonusOffer.Worth = Hit.RedBonus;
        bonusOffer.OffersLife = L % KicksBetweenLifeOffers == 0 && Stored.GetInt(Keys.Lives) <= MostLivesForAnOffer;
    }
}
