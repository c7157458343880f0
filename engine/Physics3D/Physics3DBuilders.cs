namespace SportsGame.Engine;

/// <summary>Adds 3D colliders and bodies while a scene is built. Sizes are local, so the object's scale applies.</summary>
public static class Physics3DBuilders
{
    extension(SceneObject item)
    {
        /// <summary>Adds a box of that full size.</summary>
        public SceneObject Box3D(
            float width, float height, float depth,
            PhysicsMaterial? material = null, bool trigger = false, Vector3 centre = default) =>
            item.Collide(new BoxCollider3D { Size = new Vector3(width, height, depth) }, material, trigger, centre);

        /// <summary>Adds a ball.</summary>
        public SceneObject Sphere3D(
            float radius, PhysicsMaterial? material = null, bool trigger = false, Vector3 centre = default) =>
            item.Collide(new SphereCollider3D { Radius = radius }, material, trigger, centre);

        /// <summary>Adds an upright rod with round ends.</summary>
        public SceneObject Capsule3D(
            float radius, float height, PhysicsMaterial? material = null, bool trigger = false, Vector3 centre = default) =>
            item.Collide(new CapsuleCollider3D { Radius = radius, Height = height }, material, trigger, centre);

        /// <summary>Adds an upright disc or post.</summary>
        public SceneObject Cylinder3D(
            float radius, float height, PhysicsMaterial? material = null, bool trigger = false, Vector3 centre = default) =>
            item.Collide(new CylinderCollider3D { Radius = radius, Height = height }, material, trigger, centre);

        /// <summary>Adds the convex hull of some points.</summary>
        public SceneObject Hull3D(IEnumerable<Vector3> points, PhysicsMaterial? material = null, bool trigger = false) =>
            item.Collide(new HullCollider3D(points), material, trigger, Vector3.Zero);

        /// <summary>Adds a body that physics moves.</summary>
        public SceneObject Dynamic3D(float mass = 1, float drag = 0, bool gravity = true, Freeze frozen = Freeze.None) =>
            item.With(new Body3D { Mass = mass, Drag = drag, UseGravity = gravity, Frozen = frozen });

        /// <summary>Adds a body that only its transform moves.</summary>
        public SceneObject Kinematic3D() => item.With(new Body3D { IsKinematic = true });

        SceneObject Collide(Collider3D collider, PhysicsMaterial? material, bool trigger, Vector3 centre)
        {
            (collider.Material, collider.IsTrigger) = (material ?? PhysicsMaterial.Default, trigger);
            collider.Centre += centre;
            return item.With(collider);
        }
    }
}
