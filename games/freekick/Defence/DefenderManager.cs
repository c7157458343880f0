namespace SportsGame.FreeKick;

/// <summary>Puts up the walls: one, three or five men, on either side of the ball's path.</summary>
internal sealed class DefenderManager : Component
{
    /// <summary>While a right-hand wall stands, its left-hand twin creeps up to this depth.</summary>
    const float CreptUpDepth = 40;

    public static DefenderManager inst = null!;

    /// <summary>The walls on the right, for a spot whose x is negative. Each child is a <see cref="Defender"/>.</summary>
    public required SceneObject OneDefender, Threedefender, fiveDefender;

    /// <summary>The walls on the left.</summary>
    public required SceneObject onedefenderLeft, Threedefenderleft, fivedefenderLeft;

    /// <summary>The walls are turned as this is.</summary>
    public required Transform Avatar { get; init; }

    public Defender[] defenders { get; private set; } = [];

    SceneObject[] Walls => field ??=
        [OneDefender, Threedefender, fiveDefender, onedefenderLeft, fivedefenderLeft, Threedefenderleft];

    public void StartOneDefender(bool positive) => PutUp(OneDefender, onedefenderLeft, positive);

    public void StartThreeDefender(bool positive) => PutUp(Threedefender, Threedefenderleft, positive);

    public void StartFiveDefender(bool positive) => PutUp(fiveDefender, fivedefenderLeft, positive);

    /// <summary>Takes the wall down.</summary>
    public void StopDefender()
    {
        foreach (var defender in defenders) defender.IsShown = false;
    }

    /// <summary>Makes the wall jump.</summary>
    public void StartDefenceanim()
    {
        foreach (var defender in defenders) defender.JumpDefnce();
    }

    public void Setidle()
    {
        foreach (var defender in defenders) defender.SetIdle();
        roTatetoball();
    }

    public void roTatetoball()
    {
        foreach (var wall in Walls) wall.Transform.Rotation = Avatar.Rotation;
    }

    public void SetStartPos()
    {
        foreach (var defender in defenders) defender.setstartPOs();
    }

    public void SaveContinuePOs()
    {
        foreach (var defender in defenders) defender.continuePOS = defender.Transform.LocalPosition;
    }

    public void continuetoStart()
    {
        foreach (var defender in defenders)
        {
            defender.Transform.LocalPosition = defender.continuePOS;
            Log.Debug($"defender {defender.Owner.Parent!.Name} {defender.continuePOS}");
        }
    }

    protected override void OnCreate()
    {
        inst = this;
        defenders = [.. Walls.SelectMany(wall => wall.Children).Select(man => man.Require<Defender>())];
    }

    void PutUp(SceneObject right, SceneObject left, bool onTheLeft)
    {
        StopDefender();
        foreach (var man in (onTheLeft ? left : right).Children) man.Require<Defender>().IsShown = true;
        if (onTheLeft) return;

        foreach (var man in left.Children) man.Transform.Position = man.Transform.Position.With(z: CreptUpDepth);
    }
}
