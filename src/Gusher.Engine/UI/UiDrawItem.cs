using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>
/// One graphic to draw, resolved for the host: its corners in screen pixels (bottom-left origin, y up), its colour
/// with tint and canvas group alpha applied, the screen rectangle it is clipped to (null when unclipped), and
/// <see cref="Scale"/>, the screen pixels per local unit along the element's y axis (font sizes and outline widths
/// are in local units), for a text times the screen's <see cref="Core.Screen.TextScale"/>.
/// </summary>
public readonly record struct UiDrawItem(Graphic Graphic, Quad Corners, Color Color, Rect? Clip, float Scale);
