using Gusher.Desktop.Text;
using Gusher.Engine.Services;
using Raylib_cs;

namespace Gusher.Desktop.Drawing;

/// <summary>
/// The notice along the bottom middle of the window, clear of the level's counters, its side shops and the buttons
/// of its panels, while changes to the save cannot be stored: why, in the player's language, and that the game
/// keeps trying. Draw it after the scene and the adverts, so nothing hides it.
/// </summary>
public sealed class SaveNotice
{
    public const string KeepTryingLabel = "SaveProblemKeepTrying";

    private const float DesignWidth = 1920f;
    private const float DesignHeight = 1080f;

    private static readonly Color Face = new(128, 24, 24, 240);
    private static readonly Color Edge = new(255, 214, 102, 255);
    private static readonly TextStyle Centered = new() { Horizontal = HorizontalAlignment.Center, Vertical = VerticalAlignment.Middle };

    private readonly TextRenderer _text;

    public SaveNotice(TextRenderer text)
    {
        _text = text;
    }

    /// <summary>The label of the sentence that names the reason.</summary>
    public static string LabelOf(SaveProblemKind kind) => kind switch
    {
        SaveProblemKind.DiskFull => "SaveProblemDiskFull",
        SaveProblemKind.ReadOnly => "SaveProblemReadOnly",
        SaveProblemKind.Busy => "SaveProblemBusy",
        _ => "SaveProblemDiskError",
    };

    public void Draw(int width, int height, SaveProblem problem, ILocalizationPackage texts)
    {
        var s = MathF.Max(0.1f, MathF.Min(width / DesignWidth, height / DesignHeight));
        var boxWidth = MathF.Min(1300f * s, width - 40f * s);
        var boxHeight = 100f * s;
        var box = new Rectangle((width - boxWidth) / 2f, height - boxHeight - 10f * s, boxWidth, boxHeight);
        Raylib.DrawRectangleRounded(box, 0.25f, 8, Face);
        Raylib.DrawRectangleRoundedLinesEx(box, 0.25f, 8, 3f * s, Edge);
        var inner = box.Width - 40f * s;
        _text.DrawInBox(texts.Translate(LabelOf(problem.Kind)), new Rectangle(box.X + 20f * s, box.Y + 6f * s, inner, 50f * s), 34f * s, Color.White, Centered);
        _text.DrawInBox(texts.Translate(KeepTryingLabel), new Rectangle(box.X + 20f * s, box.Y + 54f * s, inner, 40f * s), 26f * s, Edge, Centered);
    }
}
