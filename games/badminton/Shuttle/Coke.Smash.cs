namespace SportsGame.Badminton;

// A smash is not thrown: it goes straight to one of a few spots that can be seen over the net.
internal sealed partial class Coke
{
    const float SmashSecondsAMetre = 0.06f, SightLength = 50;

    readonly List<Hit3D> inSight = [];

    public required LayerMask Layers_For_Jump_Shot_Validation;
    public required Transform Player_Right_Points, Player_Center_Point, Player_Left_Points;
    public required Transform AI_Left_Points, AI_Center_Point, AI_Right_Points;

    /// <summary>Each side's targets, from the far baseline to the net.</summary>
    public List<Transform> Player_Jump_Shot_Points = [], AI_Jump_Shot_Points = [];

    public readonly List<Transform> Target_Jump_Shot_Points = [];

    /// <summary>Lists the targets of the last hitter that the net does not hide.</summary>
    public void Check_Points()
    {
        var valid = Target_Jump_Shot_Points;
        valid.Clear();
        if (Hit_By is null) return;

        valid.AddRange((IsPlayersTouch ? Player_Jump_Shot_Points : AI_Jump_Shot_Points).Where(ClearsNet));

        // The last one would only just pass the tape.
        if (valid.Count > 1) valid.RemoveAt(valid.Count - 1);
    }

    protected override void OnStart()
    {
        Player_Jump_Shot_Points = [.. Within(Player_Right_Points), Player_Center_Point, .. Within(Player_Left_Points)];
        AI_Jump_Shot_Points = [.. Within(AI_Left_Points), AI_Center_Point, .. Within(AI_Right_Points)];

        static IEnumerable<Transform> Within(Transform group) => group.Owner.Children.Select(child => child.Transform);
    }

    bool ClearsNet(Transform target)
    {
        var ray = new Ray(Transform.Position, (target.Position - Transform.Position).Normalized);
        Physics3D.RaycastAll(ray, inSight, SightLength, Layers_For_Jump_Shot_Validation);
        return !inSight.Exists(hit => hit.Collider.Owner.Tag == Tags.Net);
    }

    void Smash()
    {
        Trajectory.Instance.Line.Count = 0;
        Trajectory.Instance.Hide_Trajectory_Sprite();
        Check_Points();
        if (Target_Jump_Shot_Points.Count == 0) return;

        var target = Rng.Pick(Target_Jump_Shot_Points).Position;
        Jump_Shoot_PS.Play();
        Coke_Trail.Active = false;
        StartRoutine(Hit_Sprite_Anim());
        Face_Direction = false;
        Transform.LookAt(target);
        Owner.MoveTo(target).Over(Vector3.Distance(Transform.Position, target) * SmashSecondsAMetre);
        AIManager.Instance.Target_X = target.X;
        Struck?.Invoke(Shot.Smash);
    }
}
