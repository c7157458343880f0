namespace SportsGame.Archery;

/// <summary>The header of a campaign level.</summary>
internal static class LevelHud
{
    public static void Build(Canvas hud, Archery_GameController game, LayoutByResolution layout)
    {
        var root = hud.Group("PlayerModeOff").Hidden();
        game.PlayerModeOff = root.Owner;

        var bar = root.Plate("Bar", Theme.DeepNight.WithAlpha(0.94f), Plate.Round).Sized(1000, 112).At(Anchor.Top, 0, -84);
        var origin = bar.Child("Player").At(-10, -63);
        var portrait = origin.Slot(layout, "OffRing", -121, 17.5f).Portrait("Portrait", 124);
        portrait.Add(new IMGLoader { icon = portrait.Image });
        var name = origin.Slot(layout, "OffUName", -60, 17.5f).Label("Name", "", Fonts.Bold(40)).Sized(270, 60);
        bar.Add(new Offline_play_header { TxtName = name });

        var dial = bar.Plate("Dial", Theme.Ink, Plate.Round).Sized(142).At(0, -6).Rimmed(UiParts.Accent.Bottom, 10);
        var caption = dial.Label("Caption", "LEVEL", Fonts.Caption(26)).Sized(110, 34).At(0, 32);
        game.LevelTxt = dial.Label("Level", "", Fonts.Bold(58)).Sized(104, 70).At(0, -12);
        layout.Bind("OffHeader", bar, 0, 256).Bind("OffPic", portrait.Image, -140, -0.5f)
            .Bind("OffDefaultPic", portrait.Ground, -2.5f, 0)
            .Bind("OffLevelTxt", caption, -76, -4).Bind("OffLevelValTxt", game.LevelTxt, -44, -4);
        game.Star = [.. Enumerable.Range(0, 3).Select(i => AddStar(bar, 170 + 118 * i))];

        var strip = root.Pill("Progress", 690, 108, 30).At(Anchor.Top, 18, -244);
        game.GetTotalPoints = strip.Child("Score").Sized(300, 108).At(-170, 0).Figure("SCORE", "0 / 0");
        game.GetTotalPoints.Color = Theme.Yellow;
        game.ArrowText = strip.Child("Arrows").Sized(300, 108).At(170, 0).Figure("ARROWS", $"0 / {LevelTable.Arrows}");

        var last = root.Child("LastArrow").At(Anchor.Bottom, 0, 230).Hidden();
        game.PointTxt = last.Label("Points", "", Fonts.Outlined(54)).At(0, 0);
        last.Label("Caption", "Total", Fonts.Outlined(44).Right()).At(20, -74);
        game.Score = last.Label("Total", "0", Fonts.Outlined(54).In(Theme.Yellow).Left()).At(34, -74);
        root.Add(new ShownAtTheBoard(last.Owner));

        var start = hud.Banner("LevelStart");
        start.Dye(UiParts.Accent);
        (game.Level_pop_Txt, game.Level_start_pop) = (start.Label, start.At(0, -330).ShownWhile("Lvl"));
    }

    static SceneObject AddStar(Widget bar, float x)
    {
        var place = bar.Image("StarPlace", "Archery/star-place").Sized(88).At(x, 0);
        return place.Image("Star", "Icons/star").Sized(96).Hidden().Springing().Owner;
    }

    /// <summary>Shows its item while the camera lingers on an arrow that has landed.</summary>
    sealed class ShownAtTheBoard(SceneObject item) : Component
    {
        protected override void OnLateFrame() => item.Active = !Bow.Inst.EventSystem.Active && !Arrow.Inst.isShoot;
    }
}
