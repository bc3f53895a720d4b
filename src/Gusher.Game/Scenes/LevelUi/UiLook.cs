using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Level;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>
/// What the level's controls and texts share, so that every panel looks alike: how a button is tinted in each state
/// (the grey of one that cannot be used is the buyers' grey) and how thick a text's outline is for its size.
/// </summary>
public static class UiLook
{
    /// <summary>The outline of texts on pictures: a warm near-black, softer than pure black on the interface's colours.</summary>
    public static readonly Color OutlineInk = Color.FromHex("#1E1712");

    /// <summary>Plain when usable and under the pointer (the host lifts it), darker while pressed, the buyers' grey when unusable.</summary>
    public static ColorBlock ButtonColors => new(Color.White, Color.White, new Color(0.84f, 0.84f, 0.84f), Inc.DisabledColor);

    /// <summary>Gives <paramref name="control"/> the level's button tints and returns it.</summary>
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
}
