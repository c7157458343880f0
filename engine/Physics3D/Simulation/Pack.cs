using System.Runtime.InteropServices;

namespace SportsGame.Engine;

/// <summary>
/// A blow into a pack of still, lively balls. Bounced two at a time, it would run down the pack's edges and leave the
/// middle lying. Real balls give a little and all press at once, so for this one instant each contact is a stiff spring.
/// </summary>
internal sealed class Pack
{
    const int LeastBalls = 7;
    const float LeastBounce = 0.5f;

    /// <summary>Balls this share of their radius apart still count as packed.</summary>
    const float Looseness = 0.08f;

    /// <summary>Balls slower than this share of the blow count as still.</summary>
    const float Stillness = 0.02f;

    // Time and squeeze are scaled so that a lone contact lasts about 3 and is squeezed by about 1.
    const float Tick = 0.05f;
    const int MostTicks = 600;
    const float FeltSqueeze = 0.02f;

    readonly List<Body3D> balls = [];
    readonly List<Spring> springs = [];
    float blow;

    /// <summary>Whether the struck ball of a pair lies in a pack. If so, <see cref="Burst"/> deals the blow.</summary>
    public bool Gather(ColliderPair hit, ReadOnlySpan<ColliderPair> pairs)
    {
        balls.Clear();
        springs.Clear();
        if (!IsPacked(hit))
            return false;
        blow = hit.Approach(hit.Separation);
        balls.Add(hit.A.Carrier!);
        balls.Add(hit.B.Carrier!);
        for (int i = 0; i < balls.Count; i++)
        {
            foreach (var pair in pairs)
            {
                var other = pair.A.Carrier == balls[i] ? pair.B.Carrier : pair.B.Carrier == balls[i] ? pair.A.Carrier : null;
                if (other is null || !IsPacked(pair))
                    continue;
                if (!balls.Contains(other) && other.Speed < Stillness * blow)
                    balls.Add(other);
                if (balls.IndexOf(other) > i)
                    springs.Add(new Spring(pair));
            }
        }
        return balls.Count >= LeastBalls;
    }

    /// <summary>Lets the blow run through the pack, and tells the solver of each pair as it reaches them.</summary>
    public void Burst(ContactSolver solver)
    {
        balls.ForEach(static ball => ball.Stir());
        var all = CollectionsMarshal.AsSpan(springs);
        bool pressing = true;
        for (int tick = 0; tick < MostTicks && pressing; tick++)
        {
            pressing = false;
            foreach (ref var spring in all)
            {
                pressing |= spring.Close(blow);
                if (spring.Squeeze > FeltSqueeze && !spring.Felt)
                {
                    spring.Felt = true;
                    solver.NoteBlow(spring.Pair);
                }
            }
            foreach (ref var spring in all)
                spring.Push(blow);
        }
    }

    static bool IsPacked(ColliderPair pair) => pair.CanPush && IsBall(pair.A) && IsBall(pair.B) && pair.Bounce >= LeastBounce
        && pair.Separation.Gap <= Looseness * pair.A.Shape.Thickness;

    static bool IsBall(Collider3D collider) =>
        collider.IsDynamic && collider.Shape.Kind == ShapeKind.Sphere && collider.State is { Swing: 0, Mobility: > 0 };

    struct Spring(ColliderPair pair)
    {
        readonly RigidState a = pair.A.State, b = pair.B.State;
        readonly Vector3 normal = pair.Separation.Normal;
        readonly float mass = 1 / (pair.A.State.Mobility + pair.B.State.Mobility);
        readonly float energyReturned = pair.Bounce * pair.Bounce;
        float approach;

        public readonly ColliderPair Pair = pair;
        public float Squeeze;
        public bool Felt;

        /// <summary>Lets a tick pass, and says whether the spring is squeezed.</summary>
        public bool Close(float blow)
        {
            approach = Vector3.Dot(b.Velocity - a.Velocity, normal);
            Squeeze += approach / blow * Tick;
            return Squeeze > 0;
        }

        public readonly void Push(float blow)
        {
            if (Squeeze <= 0)
                return;

            // Between elastic spheres the force grows as the squeeze to the power of 1.5.
            float force = Squeeze * MathF.Sqrt(Squeeze) * (approach > 0 ? 1 : energyReturned);
            var impulse = normal * (force * mass * blow * Tick);
            a.Velocity += impulse * a.InverseMass;
            b.Velocity -= impulse * b.InverseMass;
        }
    }
}
