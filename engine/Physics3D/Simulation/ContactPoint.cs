namespace SportsGame.Engine;

/// <summary>One point at which two bodies push each other apart and rub.</summary>
internal struct ContactPoint
{
    RigidState a, b;
    Row push, slide, drift;
    float friction;

    public Vector3 Point;

    /// <summary>The least speed at which the bodies must part; negative lets them close a gap.</summary>
    public float Target;

    /// <summary>
    /// Weight that presses here although a frozen axis carries it, so that a ball held at its height still rolls.
    /// </summary>
    public float Load;

    public readonly float Impulse => push.Impulse;
    public readonly Vector3 Rub => slide.Direction * slide.Impulse + drift.Direction * drift.Impulse;

    public ContactPoint(RigidState first, RigidState second, in Separation at, float grip)
    {
        (a, b, friction, Point) = (first, second, grip, at.Point);
        var armA = at.Point + at.Normal * at.Gap - a.Position;
        var armB = at.Point - b.Position;
        push = new Row(a, b, armA, armB, at.Normal);
        if (friction == 0)
            return;

        var slip = a.VelocityAt(Point) - b.VelocityAt(Point);
        slip -= at.Normal * Vector3.Dot(slip, at.Normal);
        var along = slip.LengthSquared() > 1e-4f ? Vector3.Normalize(slip) : Footprint.Perpendicular(at.Normal);
        slide = new Row(a, b, armA, armB, along);
        drift = new Row(a, b, armA, armB, Vector3.Cross(at.Normal, along));
    }

    /// <summary>Starts from the impulses that held this point in the last step.</summary>
    public void Resume(float impulse, Vector3 rub)
    {
        push.Set(a, b, impulse);
        slide.Set(a, b, Vector3.Dot(rub, slide.Direction));
        drift.Set(a, b, Vector3.Dot(rub, drift.Direction));
    }

    /// <summary>One round of the solver. Returns the largest change of speed that it made.</summary>
    public float Solve()
    {
        float change = push.Set(a, b, MathF.Max(0, push.Needed(a, b, Target)));
        if (friction == 0)
            return change;

        var rub = new Vector2(slide.Needed(a, b, 0), drift.Needed(a, b, 0));
        float most = friction * (push.Impulse + Load);
        if (rub.LengthSquared() > most * most)
            rub *= most / rub.Length();
        return MathF.Max(change, MathF.Max(slide.Set(a, b, rub.X), drift.Set(a, b, rub.Y)));
    }

    /// <summary>The impulse along one direction.</summary>
    struct Row
    {
        /// <summary>Below this share of the bodies' mobility a direction counts as frozen.</summary>
        const float Frozen = 1e-4f;

        readonly Vector3 leverA, leverB, spinA, spinB;
        readonly float give, mass;

        public readonly Vector3 Direction;
        public float Impulse;

        public Row(RigidState a, RigidState b, Vector3 armA, Vector3 armB, Vector3 direction)
        {
            Direction = direction;
            (leverA, leverB) = (Vector3.Cross(armA, direction), Vector3.Cross(armB, direction));
            (spinA, spinB) = (a.SpinFrom(leverA), b.SpinFrom(leverB));
            give = Vector3.Dot(direction * (a.InverseMass + b.InverseMass), direction)
                + Vector3.Dot(leverA, spinA) + Vector3.Dot(leverB, spinB);
            mass = give > Frozen * (a.Mobility + b.Mobility) + 1e-9f ? 1 / give : 0;
        }

        public readonly float Needed(RigidState a, RigidState b, float speed)
        {
            float now = Vector3.Dot((a.Velocity - b.Velocity) * Direction + a.Spin * leverA - b.Spin * leverB, Vector3.One);
            return Impulse + (speed - now) * mass;
        }

        public float Set(RigidState a, RigidState b, float impulse)
        {
            float added = impulse - Impulse;
            if (added == 0 || mass == 0)
                return 0;
            Impulse = impulse;
            a.Velocity += Direction * a.InverseMass * added;
            a.Spin += spinA * added;
            b.Velocity -= Direction * b.InverseMass * added;
            b.Spin -= spinB * added;
            return MathF.Abs(added) * give;
        }
    }
}
