namespace SportsGame.Bowling;

/// <summary>Lowers a shutter while the pins are set up again. Like a real machine, it sets no two racks quite alike.</summary>
internal sealed class Pinsetter : Component
{
    const float Travel = 0.6f;

    /// <summary>How far down the lane a spot may be out. It keeps two equal throws from having one outcome.</summary>
    const float Tolerance = 0.03f;

    Vector3[] marks = [];

    public required Transform[] Spots { get; init; }

    /// <summary>Hangs from its origin, and is open at a height scale of 0.</summary>
    public required SceneObject Shutter { get; init; }

    protected override void OnStart()
    {
        marks = [.. Spots.Select(spot => spot.LocalPosition)];
        PinrushGameManager.Instance.ThrowEnded += () => After(PinrushGameManager.SettlingSeconds - Travel, Close);
        PinrushGameManager.Instance.PinsReset += Open;
        Spot();
    }

    void Close()
    {
        BonceSoundManager.PlayEffect(AlleySounds.Whirr);
        Shutter.ScaleTo(y: 1).Over(Travel, Ease.InOutSine);
    }

    void Open(bool isFreshRack)
    {
        if (isFreshRack) Spot();
        Shutter.ScaleTo(y: 0).Over(Travel, Ease.InOutSine);
    }

    void Spot()
    {
        for (int i = 0; i < Spots.Length; i++)
        {
            Spots[i].LocalPosition = marks[i] + Vector3.UnitZ * Rng.Range(-Tolerance, Tolerance);
            Spots[i].LocalEulerAngles = new(0, Rng.Range(0f, 360f), 0);
        }
    }
}
