/*
 * Compares the figure that AthleteLook derives from an Avatar with the portrait itself. Cast
 * gathers the people, and the main test builds a look and a head mesh for each, then judges skin,
 * build, headwear and hair, the last from vertex colours. Smaller tests cover the mapping of part
 * names, the headgear a sport adds and the width of the chest. The constructor registers the kit's
 * content before any avatar is looked up.
 */
namespace SportsGame.Kit.Tests;

/// <summary>A figure is the person in its portrait: skin, hair, headwear and build.</summary>
public sealed class PortraitFigureTests
{
    public PortraitFigureTests() => KitContent.Register();

    /// <summary>Everyone who has a portrait: the opponents, the numbered avatars, the big heads, the guest and candidates.</summary>
    public static IEnumerable<(string Name, Avatar Avatar)> Cast() =>
    [
        .. Avatars.Names.Select(name => (name, Avatars.Find(name)!)),
        .. Enumerable.Range(0, Avatars.NumberedCount).Select(number => ($"#{number}", Avatars.Find($"{number}")!)),
        .. Enumerable.Range(0, 12).Select(number => ($"head {number}", Avatars.FindPlayer($"{number}")!)),
        ("Guest", Avatars.Guest), ("Zarvo", Avatars.Zarvo), ("Quelm", Avatars.Quelm),
    ];

    [Theory]
    [InlineData("Hair")]
    [InlineData("Hat")]
    public void Every_hair_and_hat_that_a_portrait_can_wear_has_its_like_on_a_figure(string kind)
    {
        var folder = $"assets/Avatars/{kind}/";
        // The part names come from the embedded resources, so a newly added drawing is tested
        // without editing this list. Cutting off the folder and the extension turns
        // assets/Avatars/Hat/cap.svg into cap.
        var parts = typeof(Avatar).Assembly.GetManifestResourceNames().Where(name => name.StartsWith(folder, StringComparison.Ordinal))
            .Select(name => name[folder.Length..^".svg".Length]).ToList();

        Assert.NotEmpty(parts);
        // A hat that maps to Headgear.None counts as missing, just like one that maps to null.
        Assert.All(parts, part => Assert.True(
            kind == "Hair" ? AthleteLook.HairOf(part) is not null : AthleteLook.HeadgearOf(part) is not null and not Headgear.None,
            $"{kind}/{part} has no figure"));
    }

    [Fact]
    public void Over_the_whole_cast_each_figure_has_the_skin_hair_headwear_and_build_of_its_portrait()
    {
        var cast = Cast().ToList();
        // Assert.All passes on an empty list, so the count is checked first.
        Assert.True(cast.Count > 400);
        Assert.All(cast, person =>
        {
            var (name, portrait) = person;
            var figure = AthleteLook.Of(portrait);
            var head = HeadMeshes.Head(figure);
            // A portrait stores a scarf as its hair, while a figure wears it as headgear. The
            // scarf therefore decides the expected gear ahead of Hat, and no hair may show.
            bool coveredByScarf = portrait.Hair == "scarf";
            bool hairShows = portrait.Hair != "bald" && !coveredByScarf;
            var expectedGear = coveredByScarf ? Headgear.Scarf : AthleteLook.HeadgearOf(portrait.Hat);

            Assert.True(figure.Skin == portrait.SkinColor, $"{name}: skin");
            Assert.True(figure.Feminine == portrait.Feminine, $"{name}: build");
            Assert.True(figure.Headgear == expectedGear, $"{name}: {portrait.Hat ?? portrait.Hair} is worn as {figure.Headgear}");
            Assert.True(
                expectedGear == Headgear.None ? figure.HatColor is null : figure.HatColor == portrait.TrimColor,
                $"{name}: headwear colour");

            // Above the beard, hair shows unless the portrait is bald or covers it.
            bool hairShown = head.Vertices.ToArray()
                .Any(vertex => vertex.Position.Y > 0.02f && IsHair(new Color(vertex.Color.X, vertex.Color.Y, vertex.Color.Z)));
            Assert.True(hairShown == hairShows, $"{name}: hair {portrait.Hair} shows on the figure: {hairShown}");

            // Headwear of another colour than the hair is not taken for it.
            bool IsHair(Color color) => Near(color, portrait.HairColor)
                && (expectedGear == Headgear.None || Near(portrait.HairColor, portrait.TrimColor) || !Near(color, portrait.TrimColor));
        });
    }

    [Theory]
    [InlineData(null, Headgear.Headband, Headgear.Headband)]
    [InlineData("cap", Headgear.Headband, Headgear.Cap)]
    [InlineData("beanie", Headgear.Helmet, Headgear.Beanie)]
    [InlineData("scarf", Headgear.Helmet, Headgear.Scarf)]
    public void A_sports_headgear_goes_on_a_bare_head_and_a_persons_own_stays_on(string? worn, Headgear kit, Headgear shown)
    {
        // The scarf has to be set through Hair, the other headwear through Hat. The colour follows
        // the winner: white for the sport's gear, the portrait's trim for the person's own.
        var portrait = worn == "scarf" ? new Avatar { Hair = "scarf" } : new Avatar { Hat = worn };
        var look = AthleteLook.Of(portrait).Topped(kit, Color.White);

        Assert.Equal(shown, look.Headgear);
        Assert.Equal(shown == kit ? Color.White : portrait.TrimColor, look.HatColor);
    }

    [Fact]
    public void A_womans_figure_is_narrower_at_the_waist_and_shoulders()
    {
        var man = AthleteLook.Of(new Avatar());
        // Width is the X size of the chest mesh's bounding box, so its widest point decides. Only
        // Feminine differs between the two looks.
        float Width(AthleteLook look) => TrunkMeshes.Chest(look).Bounds.Size.X;

        Assert.True(Width(man with { Feminine = true }) < Width(man) - 0.02f);
    }

    /// <summary>
    /// Adds up the channel differences: 0.03 in each gives 0.09 and is near, 0.05 in each gives
    /// 0.15 and is not.
    /// </summary>
    static bool Near(Color a, Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.12f;
}
