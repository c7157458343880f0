namespace SportsGame.Archery;

/// <summary>Takes a target to wherever its holder is put. It stands still while an arrow is on its way or on show.</summary>
internal sealed class Carriage(Transform holder) : Component
{
    /// <summary>Short enough to arrive before the next arrow can be aimed.</summary>
    const float TravelSeconds = 0.6f;

    Vector3 from, to;
    float travelled;
    bool isNew;

    protected override void OnEnable() => isNew = true;

    protected override void OnLateFrame()
    {
        if (isNew) from = to = holder.Position;
        isNew = false;
        if (!Bow.Inst.EventSystem.Active) return;

        if (holder.Position != to) (from, to, travelled) = (Transform.Position, holder.Position, 0);
        travelled = MathF.Min(1, travelled + Time.Delta / TravelSeconds);
        Transform.Position = Vector3.Lerp(from, to, Ease.InOutSine.At(travelled));
    }
}
