namespace SportsGame.Engine;

public sealed partial class Body3D
{
    readonly List<Collider3D> colliders = [];
    bool weighed;
    Vector3 localCentre;
    Matrix4x4 localInertia;
    Vector3 freeAxes, freeTurns;

    internal void Hold(Collider3D collider)
    {
        colliders.Add(collider);
        Reweigh();
    }

    internal void Release(Collider3D collider)
    {
        colliders.Remove(collider);
        Reweigh();
    }

    internal void Reweigh() => weighed = false;

    /// <summary>Works out the centre of mass and the inertia, if anything that they depend on has changed.</summary>
    internal void Weigh()
    {
        if (weighed)
            return;
        weighed = true;
        freeAxes = IsKinematic ? Vector3.Zero : FreeOf(Frozen);
        freeTurns = IsKinematic ? Vector3.Zero : FreeOf((Freeze)((int)Frozen >> 3));
        SumColliders();

        State.Position = origin + State.Rotation * localCentre;
        State.InverseMass = freeAxes / Mass;
        State.Swing = 0;
        foreach (var collider in colliders)
        {
            if (Counts(collider))
                State.Swing = MathF.Max(State.Swing, collider.SwingAbout(localCentre));
        }
        TurnInertia();
    }

    void SumColliders()
    {
        float volume = 0;
        var moment = Vector3.Zero;
        foreach (var collider in colliders)
        {
            if (HasWeight(collider))
                (volume, moment) = (volume + collider.Share.Volume, moment + collider.Share.Centre * collider.Share.Volume);
        }

        var centroid = volume > 0 ? moment / volume : Vector3.Zero;
        localCentre = CentreOfMass ?? centroid;
        localInertia = volume > 0 ? default : Matrix4x4.Identity;
        foreach (var collider in colliders)
        {
            if (volume > 0 && HasWeight(collider))
                localInertia += collider.Share.InertiaAbout(centroid) * (1 / volume);
        }
    }

    /// <summary>Inverts the inertia about the world axes that are free; the frozen ones take any twist without turning.</summary>
    void TurnInertia()
    {
        var free = Matrix4x4.CreateScale(freeTurns);
        var inertia = free * MassShare.Turn(localInertia, State.Rotation) * free + Matrix4x4.CreateScale(Vector3.One - freeTurns);
        inertia.M44 = 1;
        State.InverseInertia = Matrix4x4.Invert(inertia, out var inverse) ? free * inverse * free * (1 / Mass) : default;
    }

    bool HasWeight(Collider3D collider) => !IsKinematic && !collider.IsTrigger && !collider.IsVoid;

    /// <summary>
    /// Whether a collider is part of the body's outline: its solids are, or its triggers if it has nothing else.
    /// </summary>
    bool Counts(Collider3D collider) =>
        !collider.IsVoid && (!collider.IsTrigger || colliders.TrueForAll(static other => other.IsTrigger));

    static Vector3 FreeOf(Freeze axes) =>
        new((axes & Freeze.X) == 0 ? 1 : 0, (axes & Freeze.Y) == 0 ? 1 : 0, (axes & Freeze.Z) == 0 ? 1 : 0);
}
