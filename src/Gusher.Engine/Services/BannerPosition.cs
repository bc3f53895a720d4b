/*
 * Offers two banner positions; Top is zero, so an unset value means Top.
 */
namespace Gusher.Engine.Services;

public enum BannerPosition
{
    Top,
    Bottom,
}
