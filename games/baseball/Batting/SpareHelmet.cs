namespace SportsGame.Baseball;

/// <summary>A helmet on the rack. It stands for a life, and falls when that is lost.</summary>
internal sealed class SpareHelmet : Component
{
    public required Body3D Body;
    public required Animator Anim;

    /// <summary>The animator's bool that is set while the helmet is lost.</summary>
    public required string Flag;

    /// <summary>Marks the empty place on the rack.</summary>
    public required SceneObject Marker;

    public required Vector3 RestPosition;

    public void Loosen() => (Body.UseGravity, Body.Frozen) = (false, Freeze.None);

    public void Drop() => SetLost(true);

    public void PutBack()
    {
        SetLost(false);
        Transform.Position = RestPosition;
    }

    void SetLost(bool lost)
    {
        Anim.SetBool(Flag, lost);
        Marker.Active = Body.UseGravity = lost;
        Body.Frozen = lost ? Freeze.None : Freeze.All;
    }
}
