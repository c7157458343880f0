/*
 * Holds the table from which AvatarStylist dresses the crowd: each row joins a list of names to
 * the skins, hair colours and hair styles that may be drawn for them. The stylist walks All in
 * order, splits Names at spaces and line ends, and picks from the arrays for each name. The arrays
 * at the top are shared between rows, so a change to one reaches every family that uses it.
 */
using static SportsGame.Kit.AvatarPalette;

namespace SportsGame.Kit;

/// <summary>First names, with the colouring and the hair styles that their bearers are drawn with.</summary>
internal sealed record AvatarFamily(bool Feminine, Color[] Skins, Color[] HairColors, string[] Styles, string Names)
{
    /// <summary>
    /// The ranges overlap, so neighbouring groups share shades: Tan is in both Olive and Brown, and
    /// Bronze in both Brown and Deep.
    /// </summary>
    static readonly Color[] Fair = [Ivory, Peach], Olive = [Peach, Tan, Caramel], Golden = [Ivory, Sand],
        Brown = [Tan, Caramel, Bronze], Deep = [Bronze, Cocoa, Umber];

    /// <summary>
    /// A repeated entry raises its share of the draw: Blond has two of the six places in Light, and
    /// Jet two of the three in Dark.
    /// </summary>
    static readonly Color[] Light = [Chestnut, Hazel, Ginger, Blond, Blond, Coffee], Brunette = [Jet, Coffee, Chestnut, Hazel],
        Dark = [Jet, Jet, Coffee];

    /// <summary>
    /// Each style must be the name of a part under Hair, or composing the picture throws. The
    /// stylist gives hats only to the styles in its own list, and has special cases for "bald" and
    /// "scarf".
    /// </summary>
    static readonly string[]
        Short = ["spiky", "buzz", "parted", "quiff", "mohawk", "fringe", "shaggy", "topknot", "curls", "bald"],
        ShortCoiled = ["curls", "afro", "buzz", "flattop", "locks", "mohawk", "bald"],
        Long = ["long", "bob", "ponytail", "bun", "pigtails", "braids", "wavy", "pixie", "ringlets"],
        LongStraight = ["long", "bob", "ponytail", "bun", "pigtails", "braids", "pixie"],
        LongCoiled = ["afro", "puffs", "ringlets", "braids", "locks", "bun", "wavy"];

    /// <summary>
    /// Must stay below the arrays, since static fields are set in the order they are written and a
    /// row would otherwise receive null. All rows draw from one random stream, so adding, removing
    /// or moving a name can change the looks of those after it. A name should appear once in the
    /// whole table, as the search by name stops at the first match.
    /// </summary>
    public static readonly AvatarFamily[] All =
    [
        new(false, Fair, Light, Short, """
            Alfie Harry Jack George Charlie Jacob Freddie Mike Oliver Liam Ethan Owen Finn Henry Oscar Archie Theo Max Ben Sam
            Tom Luke Ryan Connor Dylan Evan Felix Hugo Ian Jonas Lars Nils Otto Paul Peter Rory Sean Toby Viktor Will Adam Erik
            """),
        new(true, Fair, Light, Long, """
            Olivia Grace Amelia Sophia Isla Emily Poppy Ava Emma Lily Chloe Ella Freya Hannah Ivy Alice Lucy Molly Nora Ruby
            Zoe Anna Clara Daisy Erin Fiona Greta Heidi Ingrid Julia Kate Laura Megan Nina Paige Rose Sadie Tess Vera Wendy Holly
            """),
        new(false, Olive, Brunette, Short, """
            Mateo Diego Carlos Luca Marco Pablo Rafael Javier Andres Bruno Enzo Felipe Gabriel Hector Ivan Jorge Leo Miguel
            Nico Pedro Ramon Sergio Tiago Omar Karim Yusuf Emre Sami Tariq Nikos Dario Amir Hassan Paulo
            """),
        new(true, Olive, Brunette, Long, """
            Lucia Camila Elena Isabel Maria Carmen Bianca Paula Rosa Alba Ines Gina Lola Marta Pilar Teresa Valeria Adriana
            Daniela Luna Leila Yasmin Dalia Elif Nadia Selin Eleni Chiara Sara Noemi
            """),
        new(false, Golden, Dark, Short, """
            Kenji Hiro Haruto Ren Sota Yuto Daiki Kaito Takumi Riku Wei Jun Hao Ming Chen Tao Bo Lei Minho Jisung Hyun Joon
            Minh Bao Duc Long Kai Ken
            """),
        new(true, Golden, Dark, LongStraight, """
            Mei Yuki Hana Sakura Aiko Emi Rin Yui Mio Keiko Naomi Lin Jia Xia Ling Yan Lan Hui Mina Yuna Jiwoo Sumi Nari Sora
            Linh Mai Thuy Kim
            """),
        new(false, Brown, Dark, Short, """
            Jay Raj Arjun Rohan Dev Amit Ravi Kiran Nikhil Sanjay Vikram Aarav Ishan Kabir Rahul Anil Varun Neel Manish Ajay
            Imran Bilal Farhan Zain Adi Budi Rizal Manu
            """),
        new(true, Brown, Dark, Long, """
            Priya Anika Diya Meera Asha Kavya Neha Pooja Riya Sita Tara Isha Anjali Deepa Lata Nisha Radha Shreya Uma Veena
            Maya Leela Dewi Sari Malia Lani
            """),
        new(false, Deep, Dark, ShortCoiled, """
            Marcus Andre Malik Jamal Isaiah Elijah Darius Xavier Jordan Miles Caleb Desmond Trevor Calvin Curtis Devon Isaac
            Jerome Leon Nathan Kofi Kwame Emeka Tunde Sipho Thabo Idris Moussa Femi Chidi Roy Wesley
            """),
        new(true, Deep, Dark, LongCoiled, """
            Joy Amara Nia Imani Zuri Ayana Jada Kiara Aaliyah Simone Monique Tiana Destiny Faith Hope Jasmine Kendra Renee
            Ada Abena Chioma Ife Makena Thandi Zola Esi Nala Bria Gloria Ruth
            """),
        new(true, [Peach, Tan, Bronze, Cocoa], Dark, ["scarf"], "Aisha Fatima Maryam Zainab Amina Salma Noor Huda"),
        new(false, [Ivory, Peach, Tan, Cocoa], [Silver], ["tufts", "parted", "buzz", "quiff"],
            "Walter Arthur Frank Albert Stanley Ernest Harold Bernard Victor Edgar"),
        new(true, [Ivory, Peach, Tan, Cocoa], [Silver], ["bun", "bob", "pixie", "ringlets"],
            "Edith Mabel Agnes Doris Martha Irene Pearl Edna"),
    ];
}
