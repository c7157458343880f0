/*
 * Builds the main panel: a title between two rows of balls, three tiles and the Home button. A
 * tile's name is also the command it sends to Pool_DashBoard. Add returns the panel so that the
 * menu builder can put the dashboard component on it.
 */
namespace SportsGame.Pool;

/// <summary>The menu's three tiles, and its way back to the hub.</summary>
internal static class MainPanelBuilder
{
    public static Element Add(Widget menu)
    {
        var panel = menu.Group("MainPanel");
        panel.Title("Title", "POOL", 130).At(0, 255);
        foreach (var (i, number) in ((int[])[11, 2, 1, 8, 3, 13]).Index())
        {
            // Steps run -3, -2, -1, 1, 2, 3; skipping 0 leaves the middle to the title.
            float step = i < 3 ? i - 3 : i - 2;
            // Balls shrink and tilt outwards: step -3 gives size 76, a turn of 30 and x = -190 -
            // 324 = -514, while step 1 gives 108, -10 and 298.
            panel.Image("Ball", PoolBalls.Icon(number)).Sized(124 - 16 * MathF.Abs(step)).Turned(-10 * step)
                .At(MathF.Sign(step) * 190 + 108 * step, 250);
        }

        var bot = Tile(panel, "one2one", "1 on 1", "Beat a rival, double your stake", Tone.Green, cloth: 0, x: -600);
        Face(bot, "UserImages/Guest", -110);
        bot.Image("Stake", CoinStacks.All[3]).Sized(190).At(110, 96);

        var pair = Tile(panel, "offline", "Two players", "Take turns on this device", Tone.Blue, cloth: 1, x: 0);
        Face(pair, PlayerPicture.AvatarPath(5), -125);
        Face(pair, PlayerPicture.AvatarPath(8), 125);
        pair.Label("Versus", "VS", Fonts.Heading(56)).Sized(120, 90).At(0, 90);

        var looks = Tile(panel, "customization", "Tables & cues", "30 cloths and 21 cues", Tone.Purple, cloth: 23, x: 600);
        // Turns of 22 and 158 mirror each other, so the cues cross behind the ball.
        looks.Image("Cue", CueDesign.All[17].Picture).Sized(500, 26).At(0, 90).Turned(22).KeepsShape = false;
        looks.Image("Cue", CueDesign.All[20].Picture).Sized(500, 26).At(0, 90).Turned(158).KeepsShape = false;
        looks.Image("Ball", PoolBalls.Icon(Ball.Eight)).Sized(110).At(0, 90);

        panel.Button("Home", "Home", Tone.Blue, () => Pool_DashBoard.Inst.OnClickHome(), "home").At(Anchor.Bottom, 0, 84);
        return panel;
    }

    static Card Tile(Widget panel, string name, string title, string caption, Tone tone, int cloth, float x)
    {
        var tile = panel.Card(name, tone).Sized(560, 520).At(x, -110);
        // OnClickMenuButtons ignores names it does not know, so a renamed tile would do nothing
        // when clicked.
        tile.Clickable(() => Pool_DashBoard.Inst.OnClickMenuButtons(name)).Springy();
        tile.Image("Table", PoolTable.Alone(TableBuilder.Shape, Cloth.All[cloth])).Sized(500, 290).At(0, 90);
        tile.Label("Title", title, Fonts.Heading(64)).Sized(520, 100).At(0, -122);
        tile.Label("Caption", caption, Fonts.OnGloss(32)).Sized(520, 48).At(0, -198);
        return tile;
    }

    static void Face(Widget tile, string picture, float x) => tile.Portrait("Face", 150, Catalogue.Picture(picture)).At(x, 92);
}
