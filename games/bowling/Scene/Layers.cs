namespace SportsGame.Bowling;

/// <summary>The physics layers. Pins stay on the default one.</summary>
internal static class Layers
{
    public const int Default = 0, Floor = 8, Ball = 9, PinHead = 10, LaneTrigger = 11;

    /// <summary>Balls pass through each other, a pin's head feels only the floor, and the lane's triggers only a ball.</summary>
    public static void Separate()
    {
        Physics3D.IgnoreLayers(Ball, Ball);
        foreach (int layer in (int[])[Default, Ball, PinHead, LaneTrigger]) Physics3D.IgnoreLayers(PinHead, layer);
        Physics3D.IgnoreLayers(LaneTrigger, Default);
    }
}
