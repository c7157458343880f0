namespace SportsGame.FingerSoccer;

/// <summary>Puts pieces in order.</summary>
internal static class TransformUtils
{
    /// <summary>Sorts in place, nearest first, as if every object stood at z = 0. Equals keep their order.</summary>
    public static void SortByDistance(List<Transform> objects, Vector3 mesureFrom)
    {
        for (int sorted = 1; sorted < objects.Count; sorted++)
        {
            for (int i = sorted; i > 0 && Distance(objects[i]) < Distance(objects[i - 1]); i--)
                (objects[i], objects[i - 1]) = (objects[i - 1], objects[i]);
        }

        float Distance(Transform item) => Vector3.Distance(item.LocalPosition.With(z: 0), mesureFrom);
    }
}
