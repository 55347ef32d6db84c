using static Nursery.Game.MiniGames.Letters.StrokePath;

namespace Nursery.Game.MiniGames.Letters;

/// <summary>
/// The 26 capitals as children learn to write them: each stroke starts where a pencil would and goes
/// the way it would (down before across, round to the left for the curves), in the usual order.
/// Letters stand 10 grid units tall; bowls and curves are half-ellipses.
/// </summary>
public static class LetterAlphabet
{
    public static IReadOnlyList<Letter> All { get; } =
    [
        Make('A', "apple", From(5, 10).To(1, 0), From(5, 10).To(9, 0), From(2.6f, 4).To(7.4f, 4)),
        Make('B', "ball", From(1, 10).To(1, 0), TopBowl(4.5f), From(1, 5).To(5, 5).Arc(5, 2.5f, 2.5f, 2.5f, 90, -90).To(1, 0)),
        Make('C', "cat", From(8.2f, 8.5f).Arc(5, 5, 4.5f, 5, 50, 310)),
        Make('D', "duck", From(1, 10).To(1, 0), From(1, 10).To(3.5f, 10).Arc(3.5f, 5, 4, 5, 90, -90).To(1, 0)),
        Make('E', "egg", From(1, 10).To(1, 0), From(1, 10).To(7, 10), From(1, 5).To(6, 5), From(1, 0).To(7, 0)),
        Make('F', "fish", From(1, 10).To(1, 0), From(1, 10).To(7, 10), From(1, 5).To(6, 5)),
        Make('G', "grapes", From(8.2f, 8.5f).Arc(5, 5, 4.5f, 5, 50, 360).To(9.5f, 4.5f), From(9.5f, 4.5f).To(6, 4.5f)),
        Make('H', "hat", From(1, 10).To(1, 0), From(8, 10).To(8, 0), From(1, 5).To(8, 5)),
        Make('I', "ice-cream", From(3.5f, 10).To(3.5f, 0), From(1, 10).To(6, 10), From(1, 0).To(6, 0)),
        Make('J', "jellyfish", From(6.5f, 10).To(6.5f, 3).Arc(4, 3, 2.5f, 3, 0, -180), From(3.5f, 10).To(9, 10)),
        Make('K', "kite", From(1, 10).To(1, 0), From(7.5f, 10).To(1, 4.5f), From(3, 6).To(8, 0)),
        Make('L', "lemon", From(1, 10).To(1, 0), From(1, 0).To(7, 0)),
        Make('M', "moon", From(1, 10).To(1, 0), From(1, 10).To(5.5f, 2.5f).To(10, 10), From(10, 10).To(10, 0)),
        Make('N', "nest", From(1, 10).To(1, 0), From(1, 10).To(8, 0), From(8, 0).To(8, 10)),
        Make('O', "orange", From(5, 10).Arc(5, 5, 4.5f, 5, 90, 450)),
        Make('P', "pig", From(1, 10).To(1, 0), TopBowl(4.5f)),
        Make('Q', "queen", From(5, 10).Arc(5, 5, 4.5f, 5, 90, 450), From(5.8f, 2.6f).To(9.2f, -0.4f)),
        Make('R', "rabbit", From(1, 10).To(1, 0), TopBowl(4.5f), From(3.8f, 5).To(7.8f, 0)),
        Make('S', "sun", From(7.5f, 8.8f).Arc(4.5f, 7.5f, 3.3f, 2.5f, 25, 270).Arc(4.5f, 2.5f, 3.5f, 2.5f, 90, -155)),
        Make('T', "tree", From(1, 10).To(9, 10), From(5, 10).To(5, 0)),
        Make('U', "umbrella", From(1, 10).To(1, 3.5f).Arc(4.5f, 3.5f, 3.5f, 3.5f, 180, 360).To(8, 10)),
        Make('V', "van", From(1, 10).To(5, 0).To(9, 10)),
        Make('W', "watermelon", From(1, 10).To(3.2f, 0).To(6, 7).To(8.8f, 0).To(11, 10)),
        Make('X', "xylophone", From(1, 10).To(8, 0), From(8, 10).To(1, 0)),
        Make('Y', "yo-yo", From(1, 10).To(4.5f, 5), From(8, 10).To(4.5f, 5).To(4.5f, 0)),
        Make('Z', "zebra", From(1, 10).To(8, 10).To(1, 0).To(8, 0)),
    ];

    public static Letter Find(char name) => All.Single(l => l.Name == name);

    /// <summary>The bowl of B, P and R: across the top, round the right and back to the stem at mid-height.</summary>
    private static StrokePath TopBowl(float reach) => From(1, 10).To(reach, 10).Arc(reach, 7.5f, 2.5f, 2.5f, 90, -90).To(1, 5);

    private static Letter Make(char name, string picture, params StrokePath[] strokes) =>
        new(name, strokes.Select(s => s.Done()).ToList(), $"letters/pictures/{picture}");
}
