using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The strokes of the game's name in round-capped block letters, each letter in a box 96 high and as wide as its
/// <see cref="Width"/>, the strokes' centres kept <see cref="Inset"/> inside it.
/// </summary>
internal static class LogoLetters
{
    public const float Height = 96f;
    public const float Inset = 11f;
    public const float Spacing = 8f;
    public const string Word = "GUSHER";

    private const float Top = Inset;
    private const float Bottom = Height - Inset;
    private const float Middle = Height / 2f;

    public static float Width(char letter) => letter switch { 'E' => 54f, 'R' => 60f, _ => 64f };

    public static float WordWidth => Word.Sum(Width) + Spacing * (Word.Length - 1);

    /// <summary>The strokes of <paramref name="letter"/>, each a path of points in the letter's box.</summary>
    public static Vector2[][] Of(char letter)
    {
        var right = Width(letter) - Inset;
        var centre = Width(letter) / 2f;
        var rx = centre - Inset;
        return letter switch
        {
            'G' => [Strokes.Arc(centre, Middle, rx, Middle - Inset, -40f, -360f, 24), [new(right, Middle), new(centre + 3f, Middle)]],
            'U' => [[new(Inset, Top), .. Strokes.Arc(centre, 60f, rx, Bottom - 60f, 180f, 0f), new(right, Top)]],
            'S' =>
            [
                [.. Strokes.Arc(centre, 30f, rx, Middle - 30f, -25f, -270f, 16), .. Strokes.Arc(centre, 67f, rx, Bottom - 67f, -90f, 155f, 16)],
            ],
            'H' => [[new(Inset, Top), new(Inset, Bottom)], [new(right, Top), new(right, Bottom)], [new(Inset, Middle), new(right, Middle)]],
            'E' => [[new(right, Top), new(Inset, Top), new(Inset, Bottom), new(right, Bottom)], [new(Inset, Middle), new(right - 6f, Middle)]],
            'R' =>
            [
                [new(Inset, Bottom), new(Inset, Top), new(30f, Top), .. Strokes.Arc(30f, 31f, right - 30f, 20f, -90f, 90f, 12), new(Inset, 51f)],
                [new(30f, 51f), new(right, Bottom)],
            ],
            _ => [],
        };
    }
}
