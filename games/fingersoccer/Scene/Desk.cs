namespace SportsGame.FingerSoccer;

/// <summary>What the pitch stands on and among: a wooden desk, a toy grandstand and the referee's things.</summary>
internal static class Desk
{
    const float Top = -0.45f;

    static readonly StandStyle Grandstand = StandStyle.Bleachers with { Rows = 3, FanSize = 1.05f, WallHeight = 0.4f };

    public static void Build(Scene scene)
    {
        var desk = scene.Add("Desk").At(0, Top, 0);
        Grounds.Wood(desk, 44, 64, boardWidth: 2.4f, Color.Hex(0xD9934E)).Turned(0, 90, 0);
        desk.Child("Shadow").At(0.3f, 0.02f, -0.3f).Turned(90, 0, 0).Sprite("FingerSoccer/table-shadow", width: 44, order: -300);

        // Built tall, since the view from above shortens whatever stands up.
        Stands.Add(desk, Perimeter.Straight(64), Grandstand)
            .At(0, 0, Pitch.TouchLine + Pitch.RailWidth + 0.5f).Scaled(1, 1.25f, 0.75f);

        AddProp(desk, "cocoa", -20.4f, 8.4f, width: 3.9f, turn: 0);
        AddProp(desk, "tactics", -20.6f, -8.6f, width: 4.3f, turn: -9);
        AddProp(desk, "whistle", 20.6f, -8.4f, width: 4.3f, turn: 0);
        AddProp(desk, "medal", 20.7f, 8.4f, width: 3.3f, turn: 24);
    }

    static void AddProp(SceneObject desk, string name, float x, float z, float width, float turn) =>
        desk.Child(name).At(x, 0.04f, z).Turned(90, turn, 0).Sprite("FingerSoccer/" + name, width: width, order: -250);
}
