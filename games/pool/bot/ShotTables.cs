namespace SportsGame.Pool;

internal enum ShotKind { Direct, Combination, Bank }

/// <summary>Which group the bot has, and whether only the eight is left to it.</summary>
internal enum Situation { Open, Solids, SolidsCleared, Stripes, StripesCleared }

/// <summary>Which pots the bot takes. It passes some over by whether the schedule means it to win.</summary>
internal static class ShotTables
{
    const Rule Take = Rule.Always, Win = Rule.IfWinning, Lose = Rule.IfLosing, No = Rule.Never;

    // A row for each Situation, a column for each PotKind.
    static readonly Rule[][] Direct =
    [
        [Win, Take, Lose, Take, Lose],
        [Take, Lose, Take, Take, Win],
        [Take, Take, Take, Take, Take],
        [Take, Take, Take, Win, Take],
        [Win, Take, Win, Win, Take],
    ];

    static readonly Rule[][] Combination =
    [
        [Take, Take, Take, Win, Take],
        [Win, Win, Win, Take, Take],
        [No, No, No, No, No],
        [Win, Take, Take, Take, Take],
        [No, No, No, No, No],
    ];

    static readonly Rule[][] Bank =
    [
        [Take, Take, Take, Win, Take],
        [Win, Take, Win, Win, Take],
        [Take, Take, Win, Take, Win],
        [Win, Take, Win, Take, Take],
        [Take, Win, Take, Win, Take],
    ];

    enum Rule { Always, IfWinning, IfLosing, Never }

    public static bool Takes(ShotKind kind, Situation situation, PotKind pot, bool winning)
    {
        var table = kind switch { ShotKind.Direct => Direct, ShotKind.Combination => Combination, _ => Bank };
        var rule = table[(int)situation][(int)pot];
        return rule == Take || rule == (winning ? Win : Lose);
    }

    /// <summary>Whether to keep in mind an aim that reaches its own ball off a cushion without potting it.</summary>
    public static bool NotesBankContact(Situation situation, bool isFirst, bool winning) => situation switch
    {
        Situation.Open => false,
        Situation.SolidsCleared => true,
        Situation.Stripes => winning || !isFirst,
        _ => winning || isFirst,
    };
}
