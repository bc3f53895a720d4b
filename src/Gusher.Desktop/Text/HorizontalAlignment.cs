/*
 * Chooses how TextAlignment.Offset shifts a line within an area's width; Left gives zero.
 */
namespace Gusher.Desktop.Text;

public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}
