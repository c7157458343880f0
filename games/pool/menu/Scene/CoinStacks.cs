/*
 * Draws the six coin pictures as SVG text: All turns each heap into a picture, Compose joins its
 * stacks, and Stack places the coins. The heaps hold 4, 9, 14, 22, 27 and 35 coins.
 */
namespace SportsGame.Pool;

/// <summary>Six heaps of coins, each larger than the last.</summary>
internal static class CoinStacks
{
    /// <summary>Where each stack stands and how many coins it has, from the back to the front.</summary>
    static readonly (int X, int Y, int Coins)[][] Heaps =
    [
        [(100, 140, 4)],
        [(72, 138, 6), (130, 152, 3)],
        [(100, 130, 7), (58, 156, 4), (142, 160, 3)],
        [(68, 128, 7), (134, 132, 6), (46, 164, 3), (154, 166, 2), (100, 174, 4)],
        [(68, 128, 8), (134, 132, 7), (46, 164, 5), (154, 166, 4), (100, 174, 3)],
        [(68, 128, 8), (134, 132, 9), (46, 164, 6), (154, 166, 7), (100, 174, 5)],
    ];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Heaps.
    /// </summary>
    public static Picture[] All { get; } = [.. Heaps.Select(heap => Picture.FromSvg("Coins", 200, 200, () => Compose(heap)))];

    static string Compose((int X, int Y, int Coins)[] heap) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200"><g stroke="#6A3A04" stroke-width="3">
        {string.Concat(heap.SelectMany(Stack))}
        </g></svg>
        """;

    /// <summary>
    /// Coins rise by 12 from the bottom up, so later ones cover earlier ones. The stack (100, 140,
    /// 4) gives (100, 140), (101, 128), (102, 116), (100, 104).
    /// </summary>
    static IEnumerable<string> Stack((int X, int Y, int Coins) stack) =>
        Enumerable.Range(0, stack.Coins).Select(i => Coin(stack.X + i % 3, stack.Y - 12 * i));

    static string Coin(int x, int y) => $"""
        <path d="M{x - 36} {y - 5}v11a36 15 0 0 0 72 0v-11z" fill="#F0940C"/>
        <ellipse cx="{x}" cy="{y - 5}" rx="36" ry="15" fill="#FFDC5A"/>
        <ellipse cx="{x}" cy="{y - 5}" rx="23" ry="8" fill="#FFB52E" stroke="#D98000" stroke-width="2"/>
        """;
}
