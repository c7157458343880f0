namespace SportsGame.Archery;

// Which target stands where, and on which ground.
internal sealed partial class Archery_GameController
{
    public SceneObject[] All_Target = [], Stadium = [];

    /// <summary>Where the board hangs in each of the target groups.</summary>
    public SceneObject[] Targets = [];

    /// <summary>What the placements move, by the number of the group that stands on it.</summary>
    public readonly Dictionary<int, Transform> mainTarget = [];

    public Animator[] Target_Anim = [];

    /// <summary>The board's centre with its markers and highlights, and where it hangs while it is on no target.</summary>
    public SceneObject SetChild = null!, Main_Root = null!;

    public Label DistTxt = null!;

    /// <summary>The place that was last chosen for a target.</summary>
    public Vector3 start;

    public void All_Target_Set(int number) => ShowOnly(All_Target, number);

    public void Stadiuam(int number) => ShowOnly(Stadium, number);

    public void Target_null() => SetChild.SetParent(Main_Root);

    public void Target_anim_Stop() => SetTargetSpeed(0);

    public void Target_anim_Start() => SetTargetSpeed(1);

    /// <summary>Stands the first target at a distance. An unknown one leaves it at the last place chosen.</summary>
    public void Tar1(int posi)
    {
        if (Placements.Distances.TryGetValue(posi, out var place)) Choose(posi, place);
        Place(1);
    }

    /// <summary>Stands another holder at its nearest place, whose code is 1.</summary>
    public void Tar(int holder, int posi)
    {
        if (posi == 1) Choose(Placements.Nearest, Placements.Starts[holder]);
        Place(holder);
    }

    void Choose(int distance, Vector3 place) => (DistTxt.Text, start) = (distance.ToString(), place);

    void Place(int holder) => mainTarget[holder].LocalPosition = start;

    void ShootAt(int group)
    {
        All_Target_Set(group);
        SetChild.SetParent(Targets[group - 1], keepWorldPose: false);
        SetChild.At(Vector3.Zero).Turned(0, 0, 0);
    }

    void SetTargetSpeed(float speed)
    {
        foreach (var movement in Target_Anim) movement.Speed = speed;
    }
}
