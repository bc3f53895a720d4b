/*
 * Chooses how TextAlignment shifts a block within a box's height; Top gives zero.
 */
namespace Gusher.Desktop.Text;

public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
