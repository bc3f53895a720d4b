using Gusher.Engine.Core;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Scenes.Ui;

/// <summary>
/// The one look every panel shares: its inks and backdrops, its text sizes and outlines, how a button is tinted in
/// each state, and how a pop-up's window scales in and out.
/// </summary>
public static class UiTheme
{
    /// <summary>The ink of texts on the windows' paper.</summary>
    public static readonly Color Ink = Color.FromHex("#2B2118");

    /// <summary>The softer ink of the settlement's ledger and charts.</summary>
    public static readonly Color LedgerInk = Color.FromHex("#3B3438");

    public static readonly Color ButtonInk = Color.White;

    /// <summary>The outline of texts on pictures: a warm near-black, softer than pure black on the interface's colours.</summary>
    public static readonly Color OutlineInk = Color.FromHex("#1E1712");

    /// <summary>The ink of notes in a bubble and of the advert spinner: a deep blue.</summary>
    public static readonly Color NoteInk = Color.FromHex("#2B3A55");

    public static readonly Color Divider = Color.FromHex("#B9AE95");

    /// <summary>The dim behind an offer's window.</summary>
    public static readonly Color Backdrop = new(0f, 0f, 0f, 0.55f);

    /// <summary>The deeper dim behind a window that halts the level (pause, settings, settlement).</summary>
    public static readonly Color HaltBackdrop = new(0f, 0f, 0f, 0.6f);

    public const float TitleSize = 64f;
    public const float BodySize = 36f;
    public const float NoteSize = 28f;
    public const float ButtonSize = 44f;

    /// <summary>How long a pop-up's window takes to scale in (out-back) and out (in-back).</summary>
    public const float PopUpSeconds = PopUpWindow.TweenSeconds;

    public const Ease PopUpOpening = Ease.OutBack;
    public const Ease PopUpClosing = Ease.InBack;

    /// <summary>Plain when usable and under the pointer (the host lifts it), darker while pressed, the buyers' grey when unusable.</summary>
    public static ColorBlock ButtonColors => new(Color.White, Color.White, new Color(0.84f, 0.84f, 0.84f), Inc.DisabledColor);

    /// <summary>Gives <paramref name="control"/> the theme's button tints and returns it.</summary>
    public static T Styled<T>(T control) where T : Selectable
    {
        control.Colors = ButtonColors;
        return control;
    }

    /// <summary>An outline in proportion to the text: it keeps a text readable over any picture at every size.</summary>
    public static float OutlineFor(float fontSize) => MathF.Max(2f, fontSize / 16f);

    /// <summary>Gives <paramref name="text"/> a dark outline fitting its size and returns it.</summary>
    public static Text Outlined(Text text)
    {
        text.OutlineColor = OutlineInk;
        text.OutlineWidth = OutlineFor(text.FontSize);
        return text;
    }

    /// <summary>Gives <paramref name="text"/> a thin black outline and returns it.</summary>
    public static Text ThinOutlined(Text text)
    {
        text.OutlineColor = Color.Black;
        text.OutlineWidth = 2f;
        return text;
    }
}
