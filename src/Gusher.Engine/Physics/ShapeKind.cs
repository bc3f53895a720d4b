/*
 * Tells ShapeMath which WorldShape measurements apply and which routine to run.
 */
namespace Gusher.Engine.Physics;

internal enum ShapeKind
{
    Box,
    Circle,
}
